namespace Quorvane.Dev;

/// <summary>The drains' works as they are played, from the user's eyes and on a team-mate's client.</summary>
public sealed class DrainWorkShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
        [
            WorkShots.Of("lever", (stage, at) => stage.PutLever(at), [0.3f, 0.5f, 0.75f], [], Until),
            WorkShots.Of("valve", (stage, at) => stage.PutValve(at), [1.4f, 2.2f, 3.4f], [], Until),
            WorkShots.Of("padlock", Padlock, [1.2f, 3.4f, 6.5f], [ItemId.Hammer]),
            WorkShots.Of(
                "cart",
                (stage, at) =>
                {
                    // Away from the players, who come up behind it.
                    var turned = at.Child("turned", yaw: 180);
                    return stage.PutCart(turned, turned.Child("stop", Vector3.Forward * 3));
                },
                [1.5f, 4, 8],
                [],
                (bot, _) => bot.LeanOn()
            ),
        ];

    /// <summary>On a gate of bars, as in the drains.</summary>
    private static Basement Padlock(Stage stage, SceneObject at)
    {
        var gate = new Vector2(1.6f, 2.45f);
        at.Place(DrainProps.Bars(gate), new(-0.68f - gate.X / 2, 0, -0.16f));
        at.Place(DrainProps.Quoins(gate), new(-0.68f, 0, -0.16f));
        return stage.PutPadlock(at);
    }

    private static Task Until(Bot bot, ActionObject target) => bot.UntilFree();
}
