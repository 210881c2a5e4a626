namespace Quorvane.Content;

/// <summary>What a hunter's machine needs for it to search hiding places. The clips fit any body of about human size.</summary>
public static class SearchActions
{
    public static void AddTo(ActionStates hunter)
    {
        Add(LockerPlace.CheckAction, LockerPlace.CheckState, LockerClips.Check);
        Add(LockerPlace.FindAction, LockerPlace.FindState, LockerClips.Find);
        Add(BedPlace.CheckAction, BedPlace.CheckState, BedClips.Check);
        Add(BedPlace.FindLeftAction, BedPlace.FindLeftState, BedClips.FindLeft);
        Add(
            BedPlace.FindRightAction,
            BedPlace.FindRightState,
            BedClips.FindLeft.Mirrored("hagwen finds under bed right")
        );
        Add(BarrelPlace.CheckAction, BarrelPlace.CheckState, BarrelClips.Check);
        Add(CarSeatPlace.CheckAction, CarSeatPlace.CheckState, SeatClips.Check);
        Add(CarSeatPlace.FindRightAction, CarSeat.FoundAtRightDoor, SeatClips.Find);
        Add(CarSeatPlace.FindLeftAction, CarSeat.FoundAtLeftDoor, SeatClips.Find.Mirrored("hagwen finds low far"));

        void Add(int id, string state, Clip clip) => hunter.OneShot(id, clip, tag: Anim.HideTag, name: state);
    }

    private sealed class ForEveryHunter : IHunterFeature
    {
        public void AddTo(Hunter hunter, ActionStates actions) => SearchActions.AddTo(actions);
    }

    /// <summary>How a hunter stands over a place before and after.</summary>
    internal static PoseKey Looming(PoseKey k) =>
        k.Hips(0, 0.925f, -0.05f).Tilt(8).Bend(24).Head(-28).Breath(2).Both.Arm(30, 14, 30, 20).Fingers(HandShape.Claw);
}
