namespace Quorvane.Content;

/// <summary>Camera shakes. A preset changes as it is played, so each owner makes its own.</summary>
public static class ShakePresets
{
    /// <summary>The ids of the camera's two shaking links.</summary>
    public const int OneShot = 0;
    public const int Continuous = 1;

    /// <summary>Gives an object presets, in addition to any it has.</summary>
    public static ShakeSetting Shakes(this SceneObject owner, params Parametros[] presets)
    {
        var setting = owner.Find<ShakeSetting>() ?? owner.Add<ShakeSetting>();
        setting.shakeMod.AddRange(presets);
        return setting;
    }

    /// <summary>The head is thrown back and comes down again: a shot, a throw, or with negative degrees a landing.</summary>
    public static Parametros Kick(string name, float degrees, float seconds = 0.35f) =>
        new()
        {
            nameId = name,
            duracion = seconds,
            RotationCurve =
            [
                Turn(TypeCurve.RotationX, -degrees, Curve.Eased((0, 0), (0.14f, 1), (0.65f, -0.12f), (1, 0))),
                Turn(TypeCurve.RotationZ, degrees * 0.3f, Swings(2, dying: true), eitherWay: true),
            ],
        };

    /// <summary>A blow that rings out: a punch, a blast, a heavy step.</summary>
    public static Parametros Jolt(string name, float degrees, float seconds = 0.6f) =>
        Shaking(name, degrees, seconds, swings: 3 + (int)(seconds * 7), OneShot);

    /// <summary>Goes on until <see cref="EndRumble"/>: a current, an engine, a ride.</summary>
    public static Parametros Rumble(string name, float degrees, int swingsPerSecond = 20) =>
        Shaking(name, degrees, seconds: 1, swingsPerSecond, Continuous);

    public static void EndRumble(float seconds = 0.3f) => ManageEvent.eventos.endShake.Invoke([seconds], Continuous);

    /// <summary>Felt in full near a source and not at all far from it.</summary>
    public static Parametros From(this Parametros preset, SceneObject source, float near, float far)
    {
        preset.UsingDistance = new DistanceSetting(useDistance: true, near, far, source);
        return preset;
    }

    private static Parametros Shaking(string name, float degrees, float seconds, int swings, int camera)
    {
        bool dying = camera == OneShot;
        return new Parametros
        {
            nameId = name,
            duracion = seconds,
            idCameraShake = camera,
            // Counts that differ keep the axes out of step, so that the view does not just rock along a line.
            RotationCurve =
            [
                Turn(TypeCurve.RotationX, degrees, Swings(swings, dying)),
                Turn(TypeCurve.RotationY, degrees * 0.55f, Swings(swings + 2, dying), eitherWay: true),
                Turn(TypeCurve.RotationZ, degrees * 0.8f, Swings(swings * 2 / 3, dying), eitherWay: true),
            ],
            TranslateCurve =
            [
                new()
                {
                    typeCurve = TypeCurve.PositionY,
                    MaxTranslation = degrees * -0.005f,
                    curve = Swings(swings + 1, dying),
                },
            ],
        };
    }

    private static RotationShake Turn(TypeCurve axis, float degrees, Curve curve, bool eitherWay = false) =>
        new()
        {
            typeCurve = axis,
            MaxAngle = degrees,
            curve = curve,
            RandomizeSing = eitherWay,
        };

    private static Curve Swings(int count, bool dying)
    {
        var peaks = Enumerable
            .Range(0, count)
            .Select(i =>
            {
                float left = 1 - (float)i / count;
                float size = dying ? left * left : 0.75f + 0.25f * MathF.Cos(i * 2.4f);
                return ((i + 0.5f) / count, i % 2 == 0 ? size : -size);
            });
        return Curve.Eased([(0, 0), .. peaks, (1, 0)]);
    }
}
