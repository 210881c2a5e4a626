/*
 * Seats the players of a room on fixed places and locks the local controls meanwhile. OnStart puts
 * the local player on points[0], then seats the avatars already there, and from then on
 * Events.newPlayer brings the rest. A place is free while its PlayerOwner is null, and PlayerLeft
 * frees it by nickname. At least one point is needed.
 */
namespace Quorvane.Game;

/// <summary>A place to stand in the waiting room.</summary>
public sealed class PointLobby(SceneObject place)
{
    public readonly SceneObject point = place;
    public SceneObject? PlayerOwner;
    public string owner = "";
}

/// <summary>The waiting room in which the players stand in a row before the camera, the local one in the first place.</summary>
public sealed class LobbyGame : GameComponent
{
    public required SceneObject camaraLobby;
    public required SceneObject pointCamera;
    public required PointLobby[] points;
    public SceneObject[] botones = [];

    public void SetPlayerPositionAndRotation(SceneObject avatar)
    {
        // Takes the first free place in the order of the array. When all are taken, the avatar
        // stays where it is.
        if (Array.Find(points, place => place.PlayerOwner is null) is not { } free)
            return;
        var copy = avatar.Get<controlador>();
        // Switched off before the pose is set, so the avatar does not go on following its stream
        // away from the place.
        copy.FollowStream(false);
        avatar.SetPose(free.point.Position, free.point.Rotation);
        (free.PlayerOwner, free.owner) = (avatar, copy.pv.Owner.Nickname);
    }

    public void PlayerLeft(RoomPlayer player)
    {
        // The others do not move up: if the second of four places falls free, the next arrival
        // gets it.
        foreach (var place in points.Where(place => place.owner == player.Nickname))
            (place.PlayerOwner, place.owner) = (null, "");
    }

    protected override void OnStart()
    {
        botones.SetActive(false);
        Game.joystick.Lock();
        Game.inputMobile.block = true;
        Game.iv.BlockByMision(true);
        Game.inputMobile.CancelLookBack();
        Listen(Events.PlayerLeftRoom, PlayerLeft);

        camaraLobby.SetPose(pointCamera.Position, pointCamera.Rotation);
        // Taken before the others are seated, or the first of them would get this place.
        points[0].PlayerOwner = Game.jugador;
        LocalPlayer.Teleport(points[0].point.Position, points[0].point.Rotation);
        foreach (var view in Game.jugadores.Where(view => !view.IsMine && view.Owner.Nickname != Game.playerName))
            SetPlayerPositionAndRotation(view.Object);
        // Registered after the loop, which has already seated those who were there.
        Listen(Events.newPlayer, SetPlayerPositionAndRotation);
    }
}
