namespace Quorvane.Game;

/// <summary>The creature's "scape": with no life left it runs to one of its bolt-holes and gets away through it.</summary>
public sealed class ScapeCreature : StateController
{
    private const float Flight = 1.8f;

    /// <summary>The bolt-holes; the frame names one by its index.</summary>
    public SceneObject[] targets = [];
    public SceneObject? actualTarget;

    /// <summary>The ways of getting away; the first is played.</summary>
    public ScapeController[] scapeController = [];

    /// <summary>The getaway is over, as its sub-state reports.</summary>
    public bool endState;

    /// <summary>The bolt-hole has been reached.</summary>
    public bool PlayScape;
    public bool isPlayScape;
    public bool shouldStop;

    public Signal StartEvt => StartEvnt;

    /// <summary>A peer's index of a bolt-hole that is not there is dropped.</summary>
    public override bool Accepts(object[] parametros) =>
        parametros is [_, int index] && index >= 0 && index < targets.Length;

    public override void ExecuteState(object[] parametros, float lag)
    {
        Enabled = true;
        actualTarget = parametros is [_, int index] && index >= 0 && index < targets.Length ? targets[index] : null;
        anim.Set(Anim.Scape, true);
        SetAnimation(0);
        AIController.owner = "";
        endState = PlayScape = isPlayScape = shouldStop = false;
        AIController.masterClientSwitch = false;
        if (actualTarget is not null)
        {
            AIController.navMeshController.FixPointNavMesh(actualTarget, 5);
            AIController.target.Position = actualTarget.Position;
        }
        if (actualTarget is not null && AIController.navMeshController.IsPathAvailable(AIController.target.Position))
            Begin();
        else
            // Nowhere to run to: it drops where it stands.
            AIController.Request(StateNames.Death, local: true, forceEnter: true, 0f);
    }

    public override void StopState()
    {
        StopSubState();
        PlayScape = isPlayScape = false;
        anim.Set(Anim.Scape, false);
        base.StopState();
    }

    public void PlaySubState()
    {
        if (scapeController is not [var first, ..] || first is null || first.isExecute)
            return;
        isPlayScape = true;
        first.scapeState = this;
        first.Enabled = true;
    }

    public void StopSubState()
    {
        foreach (var getaway in scapeController)
            getaway?.CancelScapeMode();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        anim.Set(Anim.Scape, false);
    }

    protected override void OnFrame()
    {
        if (endState)
        {
            AIController.Request(StateNames.Disable, local: true, forceEnter: true, 0);
            return;
        }
        if (!isInit || AIController.IsBusy || isPlayScape)
        {
            EaseLocomotion(0);
            return;
        }
        if (AIController.healtEnemy?.ShouldHeal() == true && AIController.IamControllingThis())
        {
            Request(StateNames.Death, 0);
            return;
        }

        bool moving = AIController.MoveTo(AIController.target.Position, out bool arrived, out var path, 1, 6, 1, Front);
        AIController.useRoot = moving && !shouldStop;
        EaseLocomotion(moving && !shouldStop ? Flight : 0);
        if (!arrived || PlayScape)
        {
            var obstacle = AIController.ObstacleAhead(path);
            shouldStop = obstacle is { npcIsInteracting: true };
            if (shouldStop)
                return;
            if (obstacle is not null)
                AIController.SetObstacleInteraction(obstacle);
        }
        if (arrived && !PlayScape)
        {
            Log.Trace("llegamos al escondite");
            PlayScape = true;
            PlaySubState();
        }
    }
}
