using System.Globalization;

namespace Quorvane.Game;

/// <summary>
/// An avatar's voice in the room. The local avatar's sends; what it sends runs on that avatar's copies. Offline
/// there are no copies and nothing is sent.
/// </summary>
public sealed partial class DataMultiplayer : GameComponent
{
    /// <summary>A revive older than this many seconds is not played.</summary>
    private const float RisingLagLimit = 1.8f;

    /// <summary>Seconds for which a dead player's copy still closes on the streamed place of the body; far less than a revive takes.</summary>
    private const float CorpseSettles = 1;

    private controlador control = null!;
    private AnimationMachine anim = null!;
    private NetView pv = null!;
    private float fallStart;

    /// <summary>The view to send through, if this avatar sends at all.</summary>
    private NetView? Outlet => Game.IsMultiplayer && pv.IsMine ? pv : null;

    private NetView? OutletInCompany => Game.HasCompany ? Outlet : null;
    private string Sender => pv.Owner.Nickname;

    public void SetCrouch(bool crouch) => Outlet?.Call(nameof(CrouchRpc), TypeTarget.Others, crouch);

    public void SetOnGround(bool b) => Outlet?.Call(nameof(GroundRpc), TypeTarget.Others, b);

    public void SetAnimation(int id) => Outlet?.Call(nameof(SetAnimRpc), TypeTarget.Others, id);

    public void Dead() => Outlet?.Call(nameof(DeadRpc), TypeTarget.Others);

    public void Rising(int idPackRising) => OutletInCompany?.Call(nameof(RisinRpc), TypeTarget.Others, idPackRising);

    public void Chat(string msm) =>
        Outlet?.Call(nameof(ChatRpc), Game.HasCompany ? TypeTarget.AllThroughServer : TypeTarget.All, msm);

    public void TransmitirPosRot(bool pos, bool rot) =>
        Outlet?.Call(nameof(RpcTransmitirPosRot), TypeTarget.OthersBuffered, pos, rot);

    public void StopAjustarSeguir() => Outlet?.Call(nameof(StopAjustarPosRot), TypeTarget.Others);

    [Remote]
    public void CrouchRpc(bool crouch) => anim.Set(Anim.Agachado, crouch);

    [Remote]
    public void GroundRpc(bool onGround)
    {
        float height = Object.Position.Y;
        bool soft = height > fallStart - control.distanciaAterrizar;
        anim.Set(Anim.OnGround, onGround);
        anim.Set(
            Anim.Aterrizar,
            onGround
                ? soft
                    ? Anim.SoftLanding
                    : Anim.HardLanding
                : 0
        );
        if (!onGround)
            fallStart = height;
    }

    [Remote]
    public void SetAnimRpc(int id) => control.Accion = id;

    [Remote]
    public void DeadRpc()
    {
        anim.Trigger(Anim.Kill);
        control.Accion = playerHealth.DeathByWounds;
        control.IsCorpse = control.IsClone();
        control.FollowStream(false);
        Object.Find<SmoothSyncMovement>()?.Settle(CorpseSettles);
        Object.Find<handleIk>()?.LeaveIk();
    }

    [Remote]
    public void RisinRpc(int idPackRising, MessageInfo info)
    {
        if (Game.cr.GetPointByInt(idPackRising, Sender) is not { } point || !control.IsClone())
            return;
        control.IsCorpse = false;
        control.SetMesh(MeshBody.Whole);
        foreach (
            var worn in new[] { typeCustomize.hat, typeCustomize.glass, typeCustomize.mask, typeCustomize.backpack }
        )
            control.customize?.RecustomizeClone(worn, true);
        Object.Find<handleIk>()?.LeaveIk();
        Object.SetPose(point.point.Position, Quaternion.Euler(0, point.point.EulerAngles.Y, 0));
        control.FollowStream(true);
        if (Object.Find<SetPos>() is { Enabled: true } run)
            run.ForceStopClone();

        StopRoutine(nameof(IPlayAnimRising));
        if (info.Lag < RisingLagLimit && Game.ph.GetRising(point.idRinsingCinematic) is { } cinematic)
            StartRoutine(IPlayAnimRising(cinematic.idAnim));
        else
            control.EndReplay();
    }

    [Remote]
    public void ChatRpc(string msm) => Events.chatTexto.Invoke($"{Nickname.InColour(Sender)}: {Markup.Literal(msm)}");

    [Remote]
    public void RpcTransmitirPosRot(bool pos, bool rot)
    {
        if (control.IsClone())
            (control.transmitirPos, control.transmitirRot) = (pos, rot);
    }

    [Remote]
    public void StopAjustarPosRot()
    {
        StopRoutine(nameof(SetPosRot));
        EndCorrection();
    }

    /// <summary>Draws this avatar to a spot, in place of the stream.</summary>
    /// <param name="parametros">
    /// Three flags (turn, turn by root motion, move in height too; "0" is off), then a value, a comma and the
    /// whole-number animation parameter that takes it: "0002,accion".
    /// </param>
    public void AjustarSeguir(Vector3 targetPos, Vector2 angle, float fuerzaAnim, string parametros)
    {
        bool turns = parametros[0] != '0';
        bool useVectorY = parametros[2] != '0';
        string[] animation = parametros[3..].Split(',');

        control.conRotacion = parametros[1] != '0';
        control.fuerzaRootPosition = fuerzaAnim;
        if (animation is [var statusAnim, { Length: > 0 } nameAnim])
            anim.Set(nameAnim, int.Parse(statusAnim, CultureInfo.InvariantCulture));
        (control.transmitirPos, control.transmitirRot) = (false, !turns);
        RestartRoutine(SetPosRot(new PoseCorrection(control, targetPos, angle, turns, useVectorY)));
    }

    protected override void OnCreate()
    {
        control = Object.Get<controlador>();
        anim = Object.Get<AnimationMachine>();
        pv = Object.Get<NetView>();
    }

    protected override void OnEnable() => Listen(Events.UpdatePlayerProperties, PlayerPropertiesChange);

    private Routine IPlayAnimRising(int idAnim)
    {
        anim.Trigger(Anim.Rising);
        control.Accion = idAnim;
        yield return After.Seconds(0.3f);
        control.Accion = 0;
    }

    private Routine SetPosRot(PoseCorrection correction)
    {
        while (!correction.Step(speedPos: 0.6f, speedAngle: 0.3f))
            yield return After.Frame;
        EndCorrection();
    }

    private void EndCorrection()
    {
        anim.Set(Anim.ForceToStand, false);
        control.FollowStream(true);
    }
}
