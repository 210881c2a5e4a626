namespace Quorvane.Engine.Tests;

/// <summary>
/// A presented world's load makes every asset declared so far, by any test, so the tests that load one must not run
/// beside those that check that an asset of their own was left unmade.
/// </summary>
public static class WarmsEveryAsset
{
    public const string Collection = "warms every asset";
}
