namespace Quorvane.Content;

/// <summary>What a kind of place sounds like: how it rings, and the loops heard in it at their volumes.</summary>
public sealed record Ambience(
    string Name,
    Acoustics Acoustics,
    int Priority,
    params (SoundClip Loop, float Volume)[] Loops
)
{
    // Enclosed places outrank open ones, so that one box around the whole yard can hold the buildings.
    public static readonly Ambience Outdoors = new("outdoors", new(1.1f, 0.06f, 0.2f), 0, (AmbientSounds.Wind, 0.25f));
    public static readonly Ambience Shed = new(
        "shed",
        new(0.4f, 0.2f, 0.35f),
        1,
        (AmbientSounds.Wind, 0.09f),
        (AmbientSounds.HouseTone, 0.14f)
    );
    public static readonly Ambience House = new("house", new(0.8f, 0.25f, 0.35f), 1, (AmbientSounds.HouseTone, 0.19f));
    public static readonly Ambience Cellar = new(
        "cellar",
        new(1.4f, 0.35f, 0.4f),
        2,
        (AmbientSounds.CellarTone, 0.22f)
    );
    public static readonly Ambience Drains = new(
        "drains",
        new(2.4f, 0.45f, 0.55f),
        2,
        (AmbientSounds.DrainsTone, 0.25f)
    );
    public static readonly Ambience Mine = new("mine", new(3.2f, 0.35f, 0.3f), 2, (AmbientSounds.MineTone, 0.25f));

    /// <summary>Makes these boxes, in world space, sound like this.</summary>
    public SoundZone Fill(SceneObject? parent, params Bounds[] areas)
    {
        var zone = new SceneObject($"{Name} ambience", parent);
        foreach (var (loop, volume) in Loops)
            zone.Add(
                new SoundSource
                {
                    Clip = loop,
                    Loop = true,
                    PlayOnEnable = true,
                    Volume = volume,
                    Group = SoundGroup.Ambience,
                }
            );
        return zone.Add(
            new SoundZone
            {
                Areas = areas,
                Acoustics = Acoustics,
                Priority = Priority,
            }
        );
    }
}
