namespace Quorvane.Dev;

/// <summary>A picture that <c>shots</c> saves as NAME.png. Nothing is built until it is taken.</summary>
public sealed record Shot(string Name, Func<Studio, Bitmap> Take);

/// <summary>Every class that implements this is found and asked for its shots.</summary>
public interface IShotSource
{
    IEnumerable<Shot> Shots();
}

/// <summary>Where a camera stands and what it looks at.</summary>
public readonly record struct Vantage(Vector3 Eye, Vector3 Target, bool Flashlight = false, float FieldOfView = 60);
