namespace Quorvane.Game;

/// <summary>
/// Holds the clip sets that the rest of the game picks from, and plays each short sound as an object of its own
/// that goes when the clip ends. The source templates are the children of this object's first child.
/// </summary>
public sealed class SoundManager : Component
{
    public const string Global = "global";
    public const string Local = "local";
    public const string Effects = "efectos";

    public SoundClip[] hurtMale = [];
    public SoundClip[] hutrFemale = [];
    public SoundClip[] jumpMale = [];
    public SoundClip[] jumpFemale = [];
    public SoundClip[] crouchSound = [];
    public SoundClip[] pickupSound = [];
    public SoundClip[] aimSound = [];
    public SoundClip[] pistol = [];
    public SoundClip[] shotgun = [];

    // A team-mate's reloads. The player's own guns keep theirs.
    public SoundClip[] pistolReload = [];
    public SoundClip[] shellIn = [];
    public SoundClip[] bottle = [];
    public SoundClip[] brick = [];

    public SoundClip[] OpenDoorSoundWood = [];
    public SoundClip[] CloseDoorSoundWood = [];
    public SoundClip[] BlockDoorSoundWood = [];
    public SoundClip[] OpenDoorSoundMetal = [];
    public SoundClip[] CloseDoorSoundMetal = [];
    public SoundClip[] BlockDoorSoundMetal = [];
    public SoundClip[] OpenDrawerSound = [];
    public SoundClip[] CloseDrawerSound = [];
    public SoundClip[] openGabinete = [];
    public SoundClip[] closeGabinete = [];

    public SoundClip? chain;
    public SoundClip? failChain;
    public SoundClip? startMotor;
    public SoundClip? enterGenerator;
    public SoundClip? turnDial;
    public SoundClip? failElectric;
    public SoundClip? succesElectric;
    public SoundClip? hitPadlock;
    public SoundClip? failHitPadLock;

    public SoundImpact?[] SoundImpactPack = [];

    /// <summary>Where a sound asked for at the zero position plays; the listener's place when there is none.</summary>
    public SceneObject? camara;

    /// <summary>The last index drawn from any clip set.</summary>
    public int numeroAnterior = -1;

    public readonly Dictionary<string, SoundSource> sourcesDic = [];

    /// <summary>Plays one of <paramref name="sonidos"/>, or else <paramref name="sonido"/>. A volume or distance of 0 means the template's.</summary>
    public void PlayClipAtPoint(
        Vector3 pos,
        float volumen,
        float minDistance,
        float maxDistance,
        SoundClip?[]? sonidos,
        string? effectName,
        SoundClip? sonido = null,
        float sound3d = 0
    ) => PlayClipAtPointOut(out _, pos, volumen, minDistance, maxDistance, sonidos, effectName, sonido, sound3d);

    /// <summary>The same, handing back the object. One that is not played is the caller's to remove.</summary>
    public void PlayClipAtPointOut(
        out SceneObject InsObj,
        Vector3 pos,
        float volumen,
        float minDistance,
        float maxDistance,
        SoundClip?[]? sonidos,
        string? effectName,
        SoundClip? sonido = null,
        float sound3d = 0,
        bool playAudio = true,
        bool forceVolume = false
    )
    {
        if (pos == Vector3.Zero)
            pos = camara is { Exists: true } ? camara.Position : World.Audio.ListenerPosition;
        InsObj = new SceneObject(effectName ?? "") { Position = pos };
        var source = InsObj.Add(
            new SoundSource
            {
                Volume = volumen,
                MinDistance = minDistance,
                MaxDistance = maxDistance,
                SpatialBlend = sound3d,
                Spread = 180,
            }
        );

        bool ready = string.IsNullOrEmpty(effectName) || ApplyTemplate(source, effectName, forceVolume);
        if (!playAudio)
        {
            source.Clip = ready ? sonido : null;
            return;
        }

        var clip = ready ? Choose(sonidos) ?? sonido : null;
        source.PlayOnce(clip);
        InsObj.Destroy(clip?.Length ?? 0);
    }

    public SoundImpact? GetImpactSound(string tag) =>
        Array.Find(SoundImpactPack, pack => pack is not null && pack.tags.Contains(tag));

    // Ahead of the components that make a sound as they are created.
    protected override int Order => -50;

    protected override void OnCreate()
    {
        if (Object.Children.Count == 0)
            return;
        foreach (var template in Object.Children[0].Children)
            if (!sourcesDic.TryAdd(template.Name, template.Get<SoundSource>()))
                Log.Error($"Two sound templates are named \"{template.Name}\".");
    }

    private bool ApplyTemplate(SoundSource source, string name, bool forceVolume)
    {
        if (!sourcesDic.TryGetValue(name, out var template))
        {
            Log.Error($"There is no sound template named \"{name}\".");
            return false;
        }

        if (source.Volume == 0 && !forceVolume)
            source.Volume = template.Volume;
        if (source.MinDistance == 0)
            source.MinDistance = template.MinDistance;
        if (source.MaxDistance == 0)
            source.MaxDistance = template.MaxDistance;
        source.Group = template.Group;
        source.Rolloff = template.Rolloff;
        source.RolloffCurve = template.RolloffCurve;
        source.Spread = template.Spread;
        source.SpatialBlend = template.SpatialBlend;
        return true;
    }

    private SoundClip? Choose(SoundClip?[]? clips) =>
        clips is { Length: > 0 } ? clips[Metodos.randomNumber(ref numeroAnterior, 0, clips.Length)] : null;
}
