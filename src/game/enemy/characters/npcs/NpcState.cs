namespace Quorvane.Game;

/// <summary>
/// A state of a character that hunts nobody. Scripted scenes change state only on this client and forced, so that every
/// player watches the scene from their own start.
/// </summary>
public abstract class NpcState : StateController
{
    /// <summary>What every walking state eases towards while it stands.</summary>
    protected const float LocomotionDamp = 0.2f;

    /// <summary>The local, forced change to another state. A name that the character lacks is reported and ignored.</summary>
    protected void ChangeStateLocal(string name, string missing)
    {
        if (!AIController.Has(name))
        {
            Log.Error(missing);
            return;
        }
        AIController.Request(name, local: true, forceEnter: true, 0);
    }

    protected void ChangeStateLocal(string name) => ChangeStateLocal(name, $"no existe el estado {name}");

    /// <summary>Points the hub's target at a place on the floor near <paramref name="point"/>.</summary>
    protected void AimNear(Vector3 point, float radius)
    {
        AIController.target.Position = point;
        AIController.navMeshController.FixPointNavMesh(AIController.target, radius);
    }

    /// <summary>
    /// One frame of the walk to the hub's target. "locomotion" follows the pace while the character moves. Says whether
    /// it has arrived.
    /// </summary>
    protected bool WalkStep(float pace, float stopDistance, out NavPath path)
    {
        bool moving = AIController.MoveTo(
            AIController.target.Position,
            out bool arrived,
            out path,
            1,
            6,
            stopDistance,
            Front
        );
        EaseLocomotion(moving ? Math.Clamp(pace, 0, 2) : 0, LocomotionDamp);
        return arrived;
    }

    /// <summary>Slides the character onto a spot and its heading.</summary>
    protected void SlideTo(SceneObject point, typeMove how = typeMove.rigibody, float speed = 2) =>
        AIController.setPositionNpc?.SetParameterAndStart(
            new ParametrosPosNpc(
                how,
                Object,
                Object.Position,
                point.Position,
                speed,
                speed,
                useRot: true,
                useAxisY: false,
                new Vector2(0, point.EulerAngles.Y),
                usePos: true
            )
        );

    /// <summary>Turns the character on the spot to face this client's own player.</summary>
    protected void TurnToLocalPlayer()
    {
        if (ManageGame.IfPresent?.jugador is not { Exists: true } player)
            return;
        var towards = (player.Position - Object.Position).Flat;
        float yaw = towards == Vector3.Zero ? Object.EulerAngles.Y : Maths.Repeat(towards.Yaw, 360);
        AIController.setPositionNpc?.SetParameterAndStart(
            new ParametrosPosNpc(
                typeMove.rigibody,
                Object,
                Vector3.Zero,
                Vector3.Zero,
                2,
                2,
                useRot: true,
                useAxisY: false,
                new Vector2(0, yaw),
                usePos: false
            )
        );
    }

    protected void StopSliding() => AIController.setPositionNpc?.ForceStop();

    /// <summary>Stops looking about and starts a blow under root motion, slid to where it is struck from if given.</summary>
    protected void Strike(int action, SceneObject? from)
    {
        AIController.lookAtTaget?.StopIK(0.8f);
        AIController.fuerzaRootPosition = 1;
        AIController.useRoot = AIController.useRootRotation = true;
        SetAnimation(action);
        if (from is not null)
            SlideTo(from);
    }

    /// <summary>Waits until the base layer plays the state of that name.</summary>
    protected After UntilPlaying(string state, float pace = -1) =>
        After.When(() =>
        {
            if (pace >= 0)
                EaseLocomotion(pace, LocomotionDamp);
            return anim.IsIn(state);
        });
}

/// <summary>A scripted walk to a point, which ends in a state of the scene's choosing or in nothing.</summary>
public abstract class NpcWalk : NpcState
{
    public float stopDistance = 1;
    public float speed = 1;

    /// <summary>The place walked to.</summary>
    public SceneObject? target;

    /// <summary>How far from <see cref="target"/> the floor may be looked for.</summary>
    protected virtual float SnapRadius => 5;

    public Signal startEvnt => StartEvnt;

    public override void ExecuteState(object[] parametros, float lag)
    {
        Enabled = true;
        SetAnimation(0);
        if (target is not null)
            AIController.target.Position = target.Position;
        AIController.useRoot = true;
        AIController.owner = "";
        AIController.navMeshController.FixPointNavMesh(AIController.target, SnapRadius);
        Begin();
    }

    protected abstract void Arrive();

    protected override void OnFrame()
    {
        if (!isInit)
        {
            EaseLocomotion(0, LocomotionDamp);
            return;
        }
        if (WalkStep(speed, stopDistance, out _))
            Arrive();
    }
}
