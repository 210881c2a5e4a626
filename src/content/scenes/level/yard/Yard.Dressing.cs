namespace Quorvane.Content;

public sealed partial class Yard
{
    private readonly List<Furnishing> standing = [];

    private Furnishing Put(Prop prop, float x, float z, float yaw = 0, float up = 0)
    {
        standing.Add(Object.Place(prop, new(x, up, z), yaw));
        return standing[^1];
    }

    private void Dress()
    {
        Put(Hideouts.Barrel, -17.9f, 3.2f, yaw: 60);
        Put(Hideouts.Barrel, -8.1f, -7.9f, yaw: 120);
        Put(Hideouts.Barrel, 16.8f, 26.6f, yaw: 150);
        Put(Hideouts.Barrel, 34.6f, -12.8f, yaw: 70);
        Put(Hideouts.Barrel, 23.2f, -30.4f);
        Put(Hideouts.Barrel, 44.4f, 2, yaw: -50);
        Put(Hideouts.Barrel, -17.6f, -19.6f, yaw: 70);

        Object.View("yard-forecourt", new(12, 1.65f, -3), new(20, 1.6f, -25));
        Object.View("yard-gate", new(24, 1.65f, -23.5f), new(29.5f, 2.2f, -32));
        Object.View("yard-west", new(-2.5f, 1.65f, 7.5f), new(-13, 1.6f, 0));
        Object.View("yard-hut", new(-2, 1.65f, -21.5f), new(-11, 1.5f, -24));
        Object.View("yard-north", new(7, 1.65f, 23), new(-11, 1.6f, 20));
        Object.View("yard-east", new(29, 1.65f, 6), new(50, 5, 16));
        Object.View("yard-whole", new(36, 1.65f, -28), new(14, 3, -5));
    }
}
