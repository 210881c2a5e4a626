/*
 * Fills a box over several uses, with each client keeping its own count in actualAmount. The count
 * rises once per use: in OnPoseBegun for the user, in OnCopyClaimed for a copy, or in LagAction.
 * ActiveFuse then shows that many fuses, and ResetBox either frees the box for the next one or
 * completes the step once.
 */
namespace Quorvane.Game;

public enum BoxFuseType
{
    generador,
    wall,
}

/// <summary>A fuse box, filled one fuse at a time. It is free for anybody between two fuses.</summary>
public sealed class boxfuse : ItemSlot
{
    public BoxFuseType typeBox = BoxFuseType.wall;

    /// <summary>Refuses every use, without a word.</summary>
    public bool block;
    public int amountFuseNeeded = 4;

    /// <summary>The fuses as they are seen in the box.</summary>
    public SceneObject[] fuse = [];

    /// <summary>Is followed by how many are missing.</summary>
    public Phrase findFuse = Phrase.None;

    public int actualAmount { get; private set; }

    public Eventos? putFuseEvt
    {
        get => startEvt;
        set => startEvt = value;
    }

    public Eventos? putFuseEvtClone
    {
        get => startEvtClone;
        set => startEvtClone = value;
    }

    public Eventos? CompleteMision
    {
        get => CompleteEvt;
        set => CompleteEvt = value;
    }

    /// <summary>
    /// Built anew on each read, since the clip depends on the count. ItemSlot keeps one in a local
    /// before the count rises, so the clip stays that of the holder being filled.
    /// </summary>
    protected override SlotAction Action =>
        new(
            GetAnimID(actualAmount),
            HandModel.Fuse,
            LagLimit: 0.7f,
            new(5, -0.1f, 15),
            Own: new(0.5f, 0.5f),
            Copy: new(0.5f)
        )
        {
            LetsGoWithPose = true,
        };

    /// <summary>Each holder is reached for with a clip of its own.</summary>
    public static int GetAnimID(BoxFuseType type, int amount) =>
        type == BoxFuseType.generador && amount < 2 ? 68 + amount : 8 + Math.Min(amount, 3);

    /// <summary>
    /// For counts 0, 1, 2 and 3 a generador gives 68, 69, 10 and 11, and a wall box 8, 9, 10 and
    /// 11; higher counts stay at 11.
    /// </summary>
    public int GetAnimID(int amount) => GetAnimID(typeBox, amount);

    public bool isMisionComplete() => actualAmount >= amountFuseNeeded;

    public void ActiveFuse() => fuse.Take(actualAmount).SetActive(true);

    protected override bool MayStart() => !block && !isMisionComplete() && Demand(ItemId.Fuse, CountMessage(), 3.2f);

    protected override void OnPoseBegun()
    {
        base.OnPoseBegun();
        // Comes after the base call, so putFuseEvt still sees the old count.
        actualAmount++;
    }

    protected override Routine IFollowThrough()
    {
        yield return After.Running(base.IFollowThrough());
        Game.pistas.isMision = Game.dataBaseIv.GetObjFromList(ItemId.Fuse)!.amount > 0;
    }

    protected override void OnCopyClaimed() => actualAmount++;

    /// <summary>
    /// The fuse was counted earlier, but appears only now, as it leaves the hand.
    /// </summary>
    protected override void OnPoseEnded() => ActiveFuse();

    /// <summary>
    /// Does the counting and showing at once, with no animation, and finishes the step only if this
    /// fuse filled the box.
    /// </summary>
    protected override void LagAction(object[] datos)
    {
        User?.EndReplay();
        ShowModel(User, false);
        actualAmount++;
        ActiveFuse();
        if (!isMisionComplete())
            return;
        CancelPointer();
        CompleteStep();
    }

    protected override void OnClosed(object[] datos, bool isClone)
    {
        ShowModel(User, false);
        // Has to precede ResetBox, which sets executeMisionComplete.
        if (isClone && isMisionComplete() && !executeMisionComplete)
            CancelPointer();
        ResetBox();
    }

    /// <summary>
    /// A fuse already counted stays in the box when its user leaves.
    /// </summary>
    protected override void OnUserLeft() => ResetBox();

    private void ResetBox()
    {
        ActiveFuse();
        if (!isMisionComplete())
            Free();
        else if (!executeMisionComplete)
        {
            executeMisionComplete = true;
            Events.MisionComplete.Invoke(MisionID, SubMisionID);
            CompleteMision?.Accion();
        }
    }

    private string CountMessage()
    {
        if (findFuse.Now == "")
            return "";
        string name = Game.dataBaseIv.GetObjFromList(ItemId.Fuse)!.descripcion.Now;
        // With 4 needed and 1 in place, the painted part begins with 3.
        return $"{findFuse.Now} {TextColour.Paint($"{amountFuseNeeded - actualAmount} {name}", TextColour.Player)}";
    }
}
