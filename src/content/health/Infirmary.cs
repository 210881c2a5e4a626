namespace Quorvane.Content;

/// <summary>
/// A developer scene for what the level does not use: the red mat kills without wounds and revives on the spot, and the
/// blue one puts a box in the hands for as long as it is stood on. With developer keys, U wounds.
/// </summary>
public static class Infirmary
{
    private const int Box = 0;
    private const float LiesFor = 4;

    // Named when the scene is built, not when the list of scenes is read at start (see DeveloperScenes).
    private static Mesh MatMesh => field ??= Mesh.Box(new Vector3(1.2f, 0.02f, 1.2f), Materials.Plain);
    private static Mesh BoxMesh => field ??= Mesh.Box(new Vector3(0.34f, 0.2f, 0.24f), Materials.Planks);

    public static readonly SceneDefinition Scene = Sandbox.Scene(nameof(Infirmary), Furnish);

    private static void Furnish(Sandbox scene)
    {
        var game = scene.Stage.Game;
        var death = scene.Root.Add(new deathPlayer { blood = game.ph.blood, hideButton = game.ph.hideButton });
        var fatality = scene
            .Root.Add(new Eventos())
            .Then(() => death.KillPlayer(playerHealth.DeathByWounds, LiesFor))
            .Then(() => death.ReachDamage(1, 0.5f))
            .Then(death.CheckRevive, after: LiesFor);
        Mat(scene, x: -1.5f, Palette.Alarm).Entered.Add(fatality.Accion);

        var carrying = Mat(scene, x: 1.5f, Color.Hex(0x4070C0));
        scene.Stage.AtStart(() =>
        {
            var hands = game.jugador.Add(
                new myObject { fullBodyIk = game.jugador.Get<BodyIk>(), objetos = [Carried(game.jugador)] }
            );
            carrying.Entered.Add(() => hands.ObjInHand(true, Box));
            carrying.Exited.Add(hands.ResetAll);
        });
    }

    private static ObjInPlayerHand Carried(SceneObject avatar)
    {
        var carried = avatar.Child("box", new Vector3(0, 1.25f, 0.42f));
        carried.Add(new MeshRenderer { Mesh = BoxMesh });
        carried.Active = false;
        return new(
            Box,
            carried,
            carried.Child("grip", Vector3.Left * 0.19f),
            carried.Child("grip", Vector3.Right * 0.19f)
        );
    }

    private static TriggerInOutEvent Mat(Sandbox scene, float x, Color colour)
    {
        var spot = scene.Root.Child("mat", new Vector3(x, 0, 3));
        spot.Layer = Layers.Volume;
        spot.Add(new MeshRenderer { Mesh = MatMesh, Tint = colour });
        spot.Add(new BoxCollider { Size = new Vector3(0.8f), IsTrigger = true });
        return spot.Add<TriggerInOutEvent>();
    }
}
