/*
 * Drives the car off in one routine, started by Begin: the lids swing shut as the engine starts,
 * the headlamps come on, and the car gathers speed until the road ends. Riders are listed once, at
 * the moment of departure, and carried along by the same offset as the car. Positions are worked
 * out from the start and the time gone, so they don't drift with the frame rate.
 */
namespace Quorvane.Content;

/// <summary>The drive out of the garage and through the gate. Each client moves its own car and everybody in it.</summary>
internal sealed class Getaway(EstateCar car, SceneObject headlamps, SceneObject spareWheel) : GameComponent
{
    /// <summary>From the turn of the key until the car is past the gate.</summary>
    public const float Seconds = 6.2f;

    private const float EngineCatches = 0.9f;
    private const float MovesOff = 1.8f;
    /// <summary>
    /// 22 m take the square root of 2 * 22 / 1.8, about 4.9 s, so the car stops some 6.7 s after
    /// Begin. When Seconds is up it has gone about 17 m.
    /// </summary>
    private const float Acceleration = 1.8f;

    /// <summary>Where the road runs out.</summary>
    private const float Farthest = 22;

    public void Begin() => StartRoutine(IDrive());

    private Routine IDrive()
    {
        Game.sm.PlayInHead(RepairSounds.DriveOff);
        foreach (var lid in (SceneObject[])[car.Bonnet, car.Boot])
        {
            // A machine left on could keep setting the lid's pose against IShut.
            lid.Find<AnimationMachine>()?.Enabled = false;
            var open = lid.LocalRotation;
            StartRoutine(IShut(lid, open));
        }
        yield return After.Seconds(EngineCatches);
        headlamps.Active = true;
        yield return After.Seconds(MovesOff - EngineCatches);

        var (start, ahead) = (car.Object.Position, car.Object.Forward);
        var riders = car
            .Seats.Where(seat => seat.owner != "")
            .Select(seat => Game.AvatarOf(seat.owner))
            .OfType<controlador>()
            .Select(avatar => (Avatar: avatar, Seat: avatar.BodyPosition))
            .ToArray();
        for (float time = 0, gone = 0; gone < Farthest; time += Time.Delta)
        {
            gone = Acceleration * time * time / 2;
            car.Object.Position = start + ahead * gone;
            // Speed times frame time is the distance rolled, and dividing by the radius gives the
            // angle in radians.
            Roll(float.RadiansToDegrees(Acceleration * time * Time.Delta / CarBody.WheelRadius));
            foreach (var (avatar, seat) in riders)
            {
                // A rider can disappear during the drive, as the list is not renewed.
                if (!avatar.Exists)
                    continue;
                avatar.FollowStream(false);
                avatar.BodyPosition = avatar.Object.Position = seat + ahead * gone;
            }
            yield return After.Frame;
        }
    }

    private static Routine IShut(SceneObject lid, Quaternion open)
    {
        yield return Ease.Between(
            0,
            1,
            0.7f,
            t => lid.LocalRotation = Quaternion.Slerp(open, Quaternion.Identity, t * t)
        );
        lid.Sound(DoorSounds.CloseMetal);
    }

    private void Roll(float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(car.Object.Right, float.DegreesToRadians(degrees));
        foreach (var wheel in car.Wheels)
            wheel.Rotation = turn * wheel.Rotation;
        spareWheel.Rotation = turn * spareWheel.Rotation;
    }
}
