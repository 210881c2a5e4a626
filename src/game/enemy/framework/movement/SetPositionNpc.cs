/*
 * Brings a character to a spot and heading over several frames. PosHelperNpc.PosicionarNpc builds
 * the ParametrosPosNpc from the spot and hands it to the character's SetPositionNpc, where
 * enabling the component starts the routine and disabling it stops it. The routine adds each
 * frame's difference to the pose, then raises listo, which IsReachPoint reports, and disables the
 * component.
 */
namespace Quorvane.Game;

/// <summary>One slide of a character to a spot. The speeds are progress per second: 1 takes a second.</summary>
public sealed record ParametrosPosNpc(
    typeMove typeMove,
    SceneObject objToPos,
    Vector3 startPos,
    Vector3 endPos,
    float speedRot,
    float speedPos,
    bool useRot,
    bool useAxisY,
    Vector2 angle,
    bool usePos
);

/// <summary>Slides and turns a character by adding to its pose each frame, so that root motion still applies.</summary>
public sealed class SetPositionNpc : Component
{
    private const float LongestSlide = 4;

    public SetPositionNpc() => Enabled = false;

    public ParametrosPosNpc? parametros { get; private set; }
    /// <summary>
    /// Becomes true when the slide ends by itself, by arrival or by the time limit; a slide stopped
    /// midway leaves it false.
    /// </summary>
    public bool listo { get; private set; }

    /// <summary>
    /// Switching off first makes OnEnable run even when a slide is under way, and the parameters
    /// must be in place before it reads them.
    /// </summary>
    public void SetParameterAndStart(ParametrosPosNpc parametros)
    {
        Enabled = false;
        this.parametros = parametros;
        Enabled = true;
    }

    public bool IsReachPoint() => listo;

    public void ForceStop() => EndExecute();

    public void EndExecute() => Enabled = false;

    protected override void OnEnable()
    {
        if (parametros is null)
            Enabled = false;
        else
            RestartRoutine(SetPositionAndRotation(parametros));
    }

    protected override void OnDisable() => StopRoutine(nameof(SetPositionAndRotation));

    private Routine SetPositionAndRotation(ParametrosPosNpc slide)
    {
        listo = false;
        var body = slide.objToPos;
        var (place, t) = (slide.startPos, 0f);
        var begin = new Vector3(0, Metodos.FixAngle(body.EulerAngles.Y, slide.angle.Y), 0);
        var (angles, t1) = (begin, 0f);

        for (float deadline = Time.Now + LongestSlide; Time.Now <= deadline; )
        {
            // Read before this frame's steps, so the loop ends on the pass after progress reaches
            // 1. An unused part counts as done.
            bool there = (!slide.usePos || t >= 1) && (!slide.useRot || t1 >= 1);
            if (slide.usePos)
            {
                var next = Metodos.MoveXZ(slide.startPos, slide.endPos, slide.speedPos, ref t, slide.useAxisY);
                // Only the step is added: if the slide goes from 2 to 2.1 while the animation has
                // moved the body to 2.3, the body ends at 2.4.
                body.Position += next - place;
                place = next;
            }
            if (slide.useRot)
            {
                var next = Metodos.Rotar(begin, new Vector3(slide.angle, 0), slide.speedRot, ref t1);
                body.EulerAngles += next - angles;
                angles = next;
            }
            if (there)
                break;
            yield return After.Frame;
        }
        listo = true;
        EndExecute();
    }
}

/// <summary>The spot at which a character works on something, and how it is brought there.</summary>
public sealed class PosHelperNpc : Component
{
    public typeMove typeMove = typeMove.transform;
    public SceneObject? point;
    public float speedPos = 3;
    public float speedAngle = 3;
    public bool useRotation = true;
    public bool useAxisY;

    public void PosicionarNpc(SceneObject npc)
    {
        // Without a point, the helper's own object is the spot.
        var spot = point ?? Object;
        npc.Find<SetPositionNpc>()
            ?.SetParameterAndStart(
                new ParametrosPosNpc(
                    typeMove,
                    npc,
                    npc.Position,
                    spot.Position,
                    speedAngle,
                    speedPos,
                    useRotation,
                    useAxisY,
                    new Vector2(0, spot.EulerAngles.Y),
                    usePos: true
                )
            );
    }

    public void StopPosition(SceneObject npc) => npc.Find<SetPositionNpc>()?.EndExecute();
}
