namespace Quorvane.Game;

/// <summary>
/// Talking to a character who wants so many units of an item. The first talk says what he wants; after that each talk
/// hands him every unit the player holds, counted across all players, until he has enough and gives his object. The
/// step completes on every client when his closing words are read.
/// </summary>
public sealed class Talking : PickupObj
{
    /// <summary>
    /// The view is tilted down this far and held there while the player listens: low enough that the hand he holds
    /// out shows above the dialog, with his face still in view.
    /// </summary>
    private const float ListeningPitch = 24;

    /// <summary>The character's hub, whose "talk", "give" and "idle" are used.</summary>
    public required AIController npcTalk;

    /// <summary>Where the player stands to talk.</summary>
    public required PosHelper posHelper;

    public int amountObjectNeeded = 1;

    /// <summary>The item he wants.</summary>
    public int idItem = ItemId.GasCan;

    /// <summary>The id under which his dialogs open and close.</summary>
    public string idDialog = "";

    /// <summary>Shown to another player who comes while somebody talks to him.</summary>
    public Phrase msm = Phrase.None;

    /// <summary>Shown before the number still missing.</summary>
    public Phrase FindItem = Phrase.None;

    public SceneObject[] botones = [];
    public Phrase dialogStart = Phrase.None;
    public Phrase dialogEnd = Phrase.None;

    /// <summary>On the talking player's client, when he hands his object over.</summary>
    public readonly Signal GetObject = new();

    /// <summary>On every client, when the step is complete.</summary>
    public readonly Signal MisionComplete = new();

    public SceneObject? location;
    public string MisionId = "";
    public string SubMisionId = "";

    /// <summary>The local player is in a conversation with him, or waiting for one.</summary>
    public bool recogiendo;

    /// <summary>Units handed over so far, by everybody.</summary>
    public int actualAmount;

    /// <summary>The local player has not yet had the first talk. Each client keeps its own.</summary>
    public bool firstTime = true;

    /// <summary>He has given his object; the step is done.</summary>
    public bool giveTheObject;

    public Item? item { get; private set; }

    /// <summary>This client's player is talking to him now, so that this client's dialog closing ends the talk.</summary>
    private bool inConversation;

    public controlador control => LocalPlayer;

    public bool isMisionComplete() => actualAmount >= amountObjectNeeded;

    /// <summary>The use button.</summary>
    public void Interactuar()
    {
        if (recogiendo || giveTheObject)
            return;
        if (owner != "")
        {
            ShowBusy();
            return;
        }
        if (firstTime || Held > 0 || isMisionComplete())
        {
            Botones(false);
            Game.joystick.Lock();
            Game.inputMobile.block = true;
            LocalPlayer.haciendo = true;
            SendData(recogiendo: true, wasComplete: false, TypeTarget.AllThroughServer);
        }
        else
            ShowRequest();
    }

    public void SendData(bool recogiendo, bool wasComplete, TypeTarget target)
    {
        if (recogiendo)
        {
            this.recogiendo = true;
            LeaveUseLayer();
            SendData(target);
        }
        else if (Game.HasCompany)
            Game.dataMultiplayerMine.LeaveObj(idPool, idView, wasComplete, target);
        else
            LeaveRpc(wasComplete, Game.playerName);
    }

    public void SendInt(int amount)
    {
        if (Game.HasCompany)
            Game.dataMultiplayerMine.SetIntValue(idPool, idView, amount, TypeTarget.Others);
    }

    public void Posicionar(TypeTarget target)
    {
        if (!Game.HasCompany)
        {
            PosicionarJugadorRpc(Game.playerName);
            return;
        }
        if (target is TypeTarget.Others)
            PosicionarJugadorRpc(Game.playerName);
        Game.dataMultiplayerMine.Posicionar(idPool, idView, target);
    }

    public override void InteractuarRpc(string owner, float lag)
    {
        if (this.owner == "")
        {
            this.owner = owner;
            Accion();
            return;
        }
        ShowBusy();
        Botones(true);
        Game.joystick.Unlock();
        Game.inputMobile.block = false;
        LocalPlayer.haciendo = false;
        recogiendo = false;
    }

    public override void InteractuarRpcClone(string owner, float lag)
    {
        if (this.owner == "")
            this.owner = owner;
    }

    public override void PosicionarJugadorRpc(string owner) => posHelper.Posicionar(Game.jugador, false, true);

    public override void PosicionarJugadorRpcClone(string owner)
    {
        if (Game.GetPlayerByName(owner) is { } copy)
            posHelper.Posicionar(copy, true, true);
    }

    /// <summary>Only the talking player may end the talk.</summary>
    public override void LeaveRpc(bool wasComplete, string sender)
    {
        if (owner != "" && sender != owner)
        {
            Log.Warning($"{sender} cannot end {owner}'s talk");
            return;
        }
        LeaveRpc(wasComplete);
    }

    public override void LeaveRpc(bool wasComplete)
    {
        EnterLocally(StateNames.Idle);
        if (owner != "" && owner != Game.playerName)
            posHelper.StopPosicionar(owner, true);
        if (wasComplete)
        {
            giveTheObject = true;
            actualAmount = amountObjectNeeded;
            MisionComplete.Invoke();
            Events.MisionComplete.Invoke(MisionId, SubMisionId);
        }
        else
            ActiveObj();
    }

    public override void PlayerLeft(string playerName)
    {
        if (owner == playerName && !giveTheObject)
            ActiveObj();
    }

    /// <summary>Units that another client's player handed over. A count that no player could carry is dropped.</summary>
    public override void IntValue(int amount, string owner)
    {
        if (owner == Game.playerName)
            return;
        if (amount < 1 || amount > (item?.max ?? 0))
        {
            Log.Warning($"{owner} handed over {amount} units");
            return;
        }
        actualAmount += amount;
    }

    public void Accion()
    {
        if (location is not null)
            Events.CancelPointer.Invoke(location);
        View.forzarIdleAnim = true;
        inConversation = true;
        int held = Held;
        if (firstTime && held == 0 && !isMisionComplete())
        {
            Game.ph.forceDamage = true;
            Game.inputMobile.ForceToStand(true);
            Game.dialog.OpenDialog(dialogStart.Now, idDialog, 0);
            firstTime = false;
            if (FindState<Talk>(StateNames.Talk) is not { } talk)
                return;
            talk.targetToTalk = Game.jugador;
            Face(talk);
            return;
        }
        if (held > 0)
        {
            actualAmount += held;
            SendInt(held);
            for (int i = 0; i < held; i++)
                Game.iv.UsedItem(idItem, 1);
            if (isMisionComplete())
                MisionWasComplete();
            else
            {
                ShowRequest();
                LeaveInteraction(idDialog);
            }
            return;
        }
        if (isMisionComplete())
            MisionWasComplete();
        else
        {
            LeaveInteraction(idDialog);
            ShowRequest();
        }
    }

    public void MisionWasComplete()
    {
        GetObject.Invoke();
        Game.inputMobile.ForceToStand(true);
        Game.dialog.OpenDialog(dialogEnd.Now, idDialog, 0);
        Game.ph.forceDamage = true;
        if (FindState<Give>(StateNames.Give) is not { } give)
            return;
        give.SetTargetToGive(owner);
        Face(give);
    }

    /// <summary>A dialog was closed. Only the player who is talking to him ends the talk by it.</summary>
    public void LeaveInteraction(string id)
    {
        if (id != idDialog || !inConversation)
            return;
        inConversation = false;
        string talker = owner;
        Game.ph.forceDamage = false;
        SendData(recogiendo: false, isMisionComplete(), TypeTarget.AllThroughServer);
        posHelper.StopPosicionar(talker, false);
        EnterLocally(StateNames.Idle);
        if (Game.ph.muerto)
            return;
        Game.joystick.Unlock();
        LocalPlayer.haciendo = false;
        Game.inputMobile.block = false;
        Game.inputMobile.Correr(false);
        Botones(true);
        LocalPlayer.Reset();
        View.Reset();
    }

    public void ActiveObj()
    {
        owner = "";
        RestoreLayer();
        Object.Active = true;
        recogiendo = false;
    }

    public void Botones(bool mostrar) => botones.SetActive(mostrar);

    protected override void OnEnable() => Listen<Action<string>>(Events.CloseDialog, LeaveInteraction);

    protected override void OnStart()
    {
        firstTime = true;
        actualAmount = 0;
        item = Game.dataBaseIv.GetObjFromList(idItem);
    }

    private int Held => item?.amount ?? 0;

    private void ShowBusy()
    {
        if (msm == Phrase.None)
            return;
        Game.ShowText($"{Nickname.InColour(owner)} {TextColour.Paint(msm.Now, TextColour.Body)}", 3.2f);
    }

    private void ShowRequest()
    {
        if (FindItem == Phrase.None)
            return;
        string wanted = $"{amountObjectNeeded - actualAmount} {item?.descripcion.Now}";
        Game.ShowText($"{FindItem.Now} {TextColour.Paint(wanted, TextColour.Player)}", 3.2f);
    }

    private T? FindState<T>(string name)
        where T : StateController => npcTalk.GetState(-1, name) as T;

    /// <summary>Turns him to the player and holds the player's view on him.</summary>
    private void Face(StateController state)
    {
        npcTalk.SetState([state.idState], local: true, forceEnter: false);
        Posicionar(TypeTarget.Others);
        View.SendAngle(ListeningPitch);
        View.SpeedAngleReset(1);
        View.AcoplarAnguloXY(new Vector3(1, 0, 1));
    }

    private void EnterLocally(string name)
    {
        if (npcTalk.GetState(-1, name) is { } state)
            npcTalk.SetState([state.idState], local: true, forceEnter: false);
    }
}
