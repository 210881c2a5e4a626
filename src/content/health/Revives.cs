namespace Quorvane.Content;

/// <summary>The revive cinematics, by their ids.</summary>
public enum Revive
{
    /// <summary>Coming to face down. In a ghost's match it becomes <see cref="Ghost"/>.</summary>
    Floor,
    Ghost,

    /// <summary>Reeling up from all fours, for the boss's cavern.</summary>
    Cavern,
}

/// <summary>Where the dead come back.</summary>
public static class Revives
{
    extension(Stage stage)
    {
        /// <summary>
        /// Four places to come back at, each with 1.5 m of free floor behind it. The first pack of a scene is the one
        /// in use when the match begins.
        /// </summary>
        public PackPoints RevivePoints(string name, Revive cinematic, params SceneObject[] marks)
        {
            var pack = stage.Points(name, (int)cinematic, marks);
            if (stage.Game.ph.PackPointId == PackPoints.Start)
                stage.ReviveAt(pack);
            return pack;
        }

        /// <summary>From now on this client's player comes back there.</summary>
        public void ReviveAt(PackPoints pack) => stage.Game.ph.SetPackRising(pack.idPack);

        /// <summary>Whoever enters a box, given in its parent's space, comes back at that pack from then on.</summary>
        public void ReviveAt(PackPoints pack, SceneObject parent, Bounds box) =>
            parent.Zone($"revive at {pack.idPack}", box).Entered.Add(() => stage.ReviveAt(pack));

        /// <summary>The same for whoever enters a room.</summary>
        public void ReviveAt(PackPoints pack, Interior entered) => stage.ReviveAt(pack, entered.Object, entered.Air);
    }
}
