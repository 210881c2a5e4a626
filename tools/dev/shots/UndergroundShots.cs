namespace Quorvane.Dev;

/// <summary>The drains and the mine, each on one page.</summary>
public sealed class UndergroundShots : IShotSource
{
    public IEnumerable<Shot> Shots()
    {
        foreach (var (name, below) in new[] { ("under-drains", true), ("under-mine", false) })
            yield return new(
                name,
                studio =>
                    ContactSheet.Of(
                        3,
                        LevelShots
                            .Views()
                            .Where(entry =>
                                entry.View.Eye is { X: > 29, Y: < -1 } eye && Drains.Extent.Contains(eye) == below
                            )
                            .Select(entry =>
                                (entry.Name, studio.Capture(studio.Shared(Level.Scene), entry.View, 640, 360))
                            )
                    )
            );
    }
}
