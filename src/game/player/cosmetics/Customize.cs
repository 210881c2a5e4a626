namespace Quorvane.Game;

public enum typeCustomize
{
    hat,
    sneaker,
    backpack,
    glass,
    mask,
}

/// <summary>One cosmetic on an avatar.</summary>
/// <param name="enableOwner">Its wearer sees it too; most would get in the camera's way.</param>
public sealed record CustomObjs(int idObj, typeCustomize typeCustom, bool enableOwner, params SceneObject[] objsCustom)
{
    public void ApplyObj(bool active) => objsCustom.SetActive(active);
}

/// <summary>Dresses an avatar and its copies in what its player chose in the menu.</summary>
public sealed class Customize : GameComponent
{
    public readonly List<CustomObjs> customObjs = [];

    /// <summary>The categories of selection that this avatar takes.</summary>
    public string[] HashtableKeys = [];

    /// <summary>The cosmetics applied last.</summary>
    public int[] ClonList { get; private set; } = [];

    private bool IsClone => Object.Get<controlador>().IsClone();

    /// <param name="forceApply">The wearer sees everything, as in the waiting room.</param>
    public void ApplyCustomize(bool forceApply)
    {
        object[] objToApply =
        [
            .. SaveLoad.Save.customizeObj.Where(row => ShouldUse(row.HashtableName)).Select(row => row.extraId),
        ];
        if (IsClone || objToApply.Length == 0)
            return;
        if (Game.IsMultiplayer)
            Object.Get<NetView>().Call(nameof(RpcCust), TypeTarget.OthersBuffered, forceApply, objToApply);
        RpcCust(forceApply, objToApply);
    }

    [Remote]
    public void RpcCust(bool forceApply, object[] ids)
    {
        ClonList = [.. ids.OfType<int>()];
        foreach (var worn in Worn())
            worn.ApplyObj(IsClone || worn.enableOwner || forceApply);
    }

    public void RecustomizeClone(typeCustomize type, bool active)
    {
        foreach (var worn in Worn().Where(worn => worn.typeCustom == type))
            worn.ApplyObj(active);
    }

    public CustomObjs? GetCustomObj(int idObj) => customObjs.Find(cosmetic => cosmetic.idObj == idObj);

    public bool ShouldUse(string name) => HashtableKeys.Contains(name);

    private IEnumerable<CustomObjs> Worn() => ClonList.Select(GetCustomObj).OfType<CustomObjs>();
}
