namespace Quorvane.Engine;

/// <summary>
/// A picture for the interface. With a <paramref name="Border"/> (canvas units) it is stretched in nine slices, and
/// <paramref name="BorderShare"/> is the part of the texture's width and height that each border takes.
/// </summary>
public sealed record Sprite(Texture Texture, float Border = 0, Vector2 BorderShare = default);
