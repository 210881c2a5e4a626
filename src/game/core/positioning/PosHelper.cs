namespace Quorvane.Game;

public enum typeMove
{
    rigibody,
    transform,
}

/// <summary>One run of an avatar to a spot. The speeds are progress per second: 1 takes a second.</summary>
public sealed record ParametrosPos(
    typeMove typeMove,
    Vector3 target,
    float speedPos,
    float speedAngle,
    bool useRot,
    bool lockJoystick,
    bool useAxisY,
    Vector2 angle,
    bool callByClone,
    bool forceToStand,
    bool forceToStop
);

/// <summary>The spot at which an object is used, and how a player is brought there.</summary>
public sealed class PosHelper : GameComponent
{
    public required SceneObject point;
    public typeMove typeMove;
    public float speedPos = 3;
    public float speedAngle = 3;
    public bool useRotation = true;
    public bool lockJoystick;
    public bool useAxisY;
    public bool forceToStand = true;

    /// <summary>The avatar placed last.</summary>
    public SceneObject? player { get; private set; }

    public void Posicionar(SceneObject player, bool isClone, bool forceToStop)
    {
        this.player = player;
        var angles = point.EulerAngles;
        player
            .Find<SetPos>()
            ?.SetParameterAndStart(
                new ParametrosPos(
                    typeMove,
                    point.Position,
                    speedPos,
                    speedAngle,
                    useRotation,
                    lockJoystick,
                    useAxisY,
                    new Vector2(angles.X, angles.Y),
                    isClone,
                    forceToStand,
                    forceToStop
                )
            );
    }

    public void StopPosicionar(string playerName, bool isClone)
    {
        var run = Game.GetPlayerByName(playerName)?.Find<SetPos>();
        if (isClone)
            run?.ForceStopClone();
        else
            run?.EndExecute();
    }
}
