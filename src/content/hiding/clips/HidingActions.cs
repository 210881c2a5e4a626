/*
 * Wires the avatar's state machine for lockers, barrels, beds and car seats. AddTo declares the
 * Settled trigger on the graph and then adds the places in turn. Hide, which locker, barrel and
 * bed share, makes a held pose for an action id and lets Settled jump into its loop; the seats get
 * that entry through a second held pose with its own id. Being found is a one-shot under a
 * separate id.
 */
namespace Quorvane.Content;

/// <summary>The avatar's share of every hiding place.</summary>
internal sealed class HidingActions : IAvatarActions
{
    /// <summary>The tag of the states in which the avatar lies under a bed.</summary>
    public const string Prone = "prone";

    public void AddTo(AvatarMachine avatar)
    {
        avatar.Layer.Graph.MomentaryTriggers(HideObject.Settled);
        Hide(avatar, taquilla.Hiding, LockerClips.Hiding, LockerClips.StepIn, LockerClips.StepOut);
        avatar.OneShot(taquilla.Found, LockerClips.DraggedOut);
        AddBarrel(avatar);
        AddBed(avatar);
        AddSeats(avatar);
    }

    private static ActionStates.HeldPose Hide(AvatarMachine avatar, int id, Motion loop, Clip enter, Clip exit)
    {
        var pose = avatar.Held(id, loop, enter, exit);
        // Settled cuts from any state straight to the loop, so the enter clip is skipped. Several
        // poses listen to this one trigger, and the check of Accion picks the right one.
        avatar.Layer.AnyTo(pose.Loop, fade: 0).On(HideObject.Settled).When(Anim.Accion, id);
        return pose;
    }

    private static void AddBarrel(AvatarMachine avatar)
    {
        const float Twist = BarrelHide.TwistBeforeStep;
        var turning = Motion.Along(
            Anim.BarrilRot,
            (-Twist, BarrelClips.TwistedLeft),
            (0, BarrelClips.Hiding),
            (Twist, BarrelClips.TwistedRight)
        );
        var loop = Hide(avatar, BarrelHide.Hiding, turning, BarrelClips.ClimbIn, BarrelClips.ClimbOut).Loop;
        foreach (
            var (way, clip) in new[]
            {
                (1, BarrelClips.ShuffleRight.Mirrored("barrel shuffle left")),
                (2, BarrelClips.ShuffleRight),
            }
        )
        {
            var shuffle = avatar.Layer.State(clip.Name, clip);
            // Accion is checked as well as the direction, so that a turn still held while the
            // avatar climbs out cannot start another shuffle.
            loop.To(shuffle, 0.08f).When(Anim.RotarLR, way).When(Anim.Accion, BarrelHide.Hiding);
            // A change of action in the middle of a shuffle returns to the loop at once instead of
            // waiting for the clip's end.
            shuffle.To(loop, fade: 0).Unless(Anim.Accion, BarrelHide.Hiding).Urgent();
            shuffle.To(loop).AtEnd();
        }
        avatar.OneShot(BarrelHide.Found, BarrelClips.DraggedOut);
    }

    private static void AddBed(AvatarMachine avatar)
    {
        var peering = Motion.Along(
            Anim.RotarSec,
            (-1, BedClips.PeeringLeft),
            (0, BedClips.Hiding),
            (1, BedClips.PeeringRight)
        );
        var (outRight, outLeft) = (BedClips.OutToTheRight, BedClips.OutToTheRight.Mirrored("bed out left"));
        // Both ways in share the loop and both exits, so the avatar can leave on either side
        // whichever way it turned. Only the loop is tagged here.
        foreach (
            var (id, enter) in new[]
            {
                (bed.InTurningRight, BedClips.InTurningRight),
                (bed.InTurningLeft, BedClips.InTurningRight.Mirrored("bed in left")),
            }
        )
            Hide(avatar, id, peering, enter, outRight)
                .Exit(bed.OutToTheRight, outRight)
                .Exit(bed.OutToTheLeft, outLeft)
                .Loop.Tagged(Prone);
        avatar.OneShot(bed.FoundFromLeft, BedClips.DraggedOutLeft);
        avatar.OneShot(bed.FoundFromRight, BedClips.DraggedOutLeft.Mirrored("bed dragged out right"));
    }

    private static void AddSeats(AvatarMachine avatar)
    {
        var (farIn, farOut) = (SeatClips.GetIn.Mirrored("far seat in"), SeatClips.GetOut.Mirrored("far seat out"));
        Seat(DoorCar.GettingIn, DoorCar.Sitting, SeatClips.Driving, SeatClips.GetIn, SeatClips.GetOut);
        Seat(DoorCarPassenger.GettingIn, DoorCarPassenger.Sitting, SeatClips.Riding, farIn, farOut);
        // The passenger's base ids play the mirrored clips and the ids one above them the clips as
        // built, so the number after each base must stay free for this.
        Seat(
            DoorCarPassenger.GettingIn + 1,
            DoorCarPassenger.Sitting + 1,
            SeatClips.Riding,
            SeatClips.GetIn,
            SeatClips.GetOut
        );
        avatar.OneShot(CarSeat.FoundAtRightDoor, SeatClips.DraggedOut);
        avatar.OneShot(CarSeat.FoundAtLeftDoor, SeatClips.DraggedOut.Mirrored("far seat dragged out"));

        void Seat(int gettingIn, int sitting, Motion loop, Clip enter, Clip exit)
        {
            avatar.Held(gettingIn, loop, enter, exit);
            // This pose has no enter clip: Settled brings it in, and it leaves by the same clip as
            // the first.
            avatar.Held(sitting, loop, exit: exit, trigger: HideObject.Settled);
        }
    }
}
