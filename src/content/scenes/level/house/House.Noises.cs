namespace Quorvane.Content;

public sealed partial class House
{
    /// <summary>Makes the timbers and pipes creak and knock now and then. It needs a match, whose sound manager plays them.</summary>
    public void Settle()
    {
        // Each place keeps another pace, so that they never fall into step.
        float interval = 23;
        foreach (
            var room in (Interior[])[Library, Sickroom, Kitchen, WestStairs, Office, Stores, Dormitory, DiningRoom]
        )
        {
            room.Mark("noises", 2, 2, up: 2.6f).Stirs(AmbientSounds.HouseNoises, interval, volume: 0.5f, reach: 17);
            interval += 8;
        }
    }
}
