namespace Quorvane.Game;

/// <summary>Now and then picks a hiding place in sight for a character to search.</summary>
public sealed class HidePlaceCheck : Sight
{
    /// <summary>How far inside furniture its marker may lie and still be seen.</summary>
    private const float Skin = 0.1f;

    public bool useThis;
    public bool RandomizeCheck;
    public float timeToWaitBeforeCheck = 50;
    public float delayTime;
    public float distance = 0.1f;
    public LayerMask hidePlaceLayer;
    public string[] tagHidePlace = [];

    /// <summary>A hiding place is playing its search with this character.</summary>
    public bool isInteracting;

    public override bool TagExist(string tag) => tagHidePlace.Contains(tag);

    public bool ShouldSearchHidePlace(out Hideplace? hidePlace, bool forceSearch)
    {
        hidePlace = null;
        if (!useThis || !AIController.IamControllingThis())
            return false;
        if (!forceSearch && (Time.Now < delayTime || (RandomizeCheck && Rng.Chance(0.5f))))
            return false;
        SearchHidePlace(out _, out var chosen);
        hidePlace = chosen?.FindInParents<Hideplace>();
        return hidePlace is not null && (hidePlace.CanSearch || forceSearch);
    }

    public void SearchHidePlace(out bool success, out SceneObject? hidePlace)
    {
        var candidates = Candidates(distance, hidePlaceLayer);
        for (int i = candidates.Count - 1; i >= 0; i--)
            if (!HidePlaceIsVisible(candidates[i]))
                candidates.RemoveAt(i);
        success = candidates.Count > 0;
        hidePlace = success ? Rng.Pick(candidates).Object : null;
        if (success)
            delayTime = Time.Now + timeToWaitBeforeCheck;
    }

    /// <summary>The markers are triggers, and no other trigger may hide them, so only solids are in the way.</summary>
    public bool HidePlaceIsVisible(Collider hidePlace)
    {
        var point = hidePlace.ClosestPoint(Eyes);
        bool hidden =
            World.Physics.CastLine(Eyes, point.MoveTowards(Eyes, Skin), LayersToHit, out var hit, triggers: false)
            && !TagExist(hit.Object.Tag);
        return !hidden && IsInsideLimit(point);
    }

    public void CancelAllHidePlace()
    {
        if (!isInteracting)
            return;
        foreach (var place in AIController.manageHidePlace!.hidePlace)
            if (place.Exists)
                place.CancelInteraction();
    }
}
