/*
 * Walks the mesh of the finished level to check that rooms, hiding places and door thresholds join
 * up. The constructor opens the level in a fresh TestWorld before each test, keeps the House that
 * is built and collects the warnings logged on the way. Tests take start and goal points from
 * Middle, which snaps a room's centre onto the mesh, and share one NavPath that each search
 * refills. Corners and Length therefore describe only the latest search.
 */
using Quorvane.Engine.Tests;

namespace Quorvane.Game.Tests;

public sealed class HouseNavigationTests : IDisposable
{
    private const float Pace = 4;

    private readonly TestWorld test = new();
    private readonly NavPath path = new();
    private readonly List<string> warnings = [];
    private House house = null!;

    public HouseNavigationTests()
    {
        // Subscribed before the scene opens, because a warning about the mesh would be logged
        // while the level loads and a later handler would miss it.
        test.World.Log.Written += entry =>
        {
            if (entry.Severity == Severity.Warning)
                warnings.Add(entry.Text);
        };
        test.World.Scenes.Open(new SceneDefinition(Level.SceneName, () => house = new Level().House));
    }

    private Navigation Navigation => test.World.Navigation;

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_mesh_is_the_one_baked_while_the_level_loaded() =>
        Assert.DoesNotContain(warnings, warning => warning.Contains(nameof(NavGround)));

    [Fact]
    public void Both_sides_of_every_door_and_every_hiding_place_can_be_reached_from_the_dormitory()
    {
        var start = Middle(house.Dormitory);
        var hidingPlaces = new[] { PropKind.Bed, PropKind.Locker, PropKind.Barrel }
            .SelectMany(house.All)
            .Where(piece => !piece.Object.IsWithin(house.Porch.Object))
            .Select(piece => piece.Object.Position);
        // Takes a point one unit to either side of each door along the door's own z axis, so a
        // doorway counts as passable only if both points can be reached.
        var thresholds = house.Doors.SelectMany(door => new[] { 1, -1 }.Select(z => door.Object.ToWorld(new(0, 0, z))));

        Assert.All(hidingPlaces.Concat(thresholds), goal => Assert.True(Navigation.FindPath(start, goal, path)));
        // The porch is the counterexample: it must stay cut off, which is also why hiding places
        // in it are filtered out above.
        Assert.False(Navigation.FindPath(start, Middle(house.Porch), path));
    }

    [Fact]
    public void A_character_and_an_agent_walk_from_the_cellar_to_the_upper_floor_and_through_every_room()
    {
        // The doors and the shelf are open, as far as this walk is concerned.
        foreach (var obstacle in test.World.Scenes.All<NotBaked>().ToList())
            obstacle.Object.Active = false;
        var body = new SceneObject("walker") { Position = Middle(house.Cellar) };
        body.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.8f,
                Center = new(0, 0.9f, 0),
            }
        );
        body.Add<RigidBody>();
        var walker = body.Add<CharacterMover>();
        var agent = new SceneObject("agent") { Position = body.Position }.Add(new NavAgent { Speed = Pace });

        foreach (var room in house.Rooms.Where(room => room != house.Porch).Prepend(house.Dormitory))
        {
            var goal = Middle(room);
            agent.Destination = goal;
            Assert.True(Navigation.FindPath(body.Position, goal, path), $"No path leads to the {room.Name}.");
            // The time limit follows the path: 8 units at pace 4 take 2 seconds, times 1.2 plus
            // 0.5 gives 2.9 seconds before the walker counts as stuck.
            for (float left = path.Length / Pace * 1.2f + 0.5f; left > 0; left -= Clock.PhysicsStep)
            {
                // Searching again from where the walker stands keeps Corners[1] the next corner to
                // head for. The clamp limits a step to Pace times the step length, and lets it
                // shrink near the goal so that the walker does not overshoot.
                Navigation.FindPath(walker.Body.Position, goal, path);
                walker.MoveDirection = (path.Corners[1] - walker.Body.Position).Flat.ClampLength(
                    Pace * Clock.PhysicsStep
                );
                test.World.Step(Clock.PhysicsStep);
                Assert.True(walker.IsGrounded, $"The walker left the ground at {body.Position}.");
            }
            foreach (var place in new[] { body.Position, agent.Object.Position })
                Assert.True(place.DistanceTo(goal) < 0.2f, $"Stuck at {place} on the way to the {room.Name}.");
        }
    }

    [Fact]
    public void A_path_across_the_house_allocates_nothing_once_warm()
    {
        var (from, to) = (Middle(house.Stores), Middle(house.Dormitory));
        // The first search is the warm-up, and the measured one reuses the same path object. The
        // counter covers this thread only, so tests running on others do not disturb it.
        Navigation.FindPath(from, to, path);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Navigation.FindPath(from, to, path);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Vector3 Middle(Interior room)
    {
        Assert.True(Navigation.FindNearest(room.Point(room.Air.Center.X, room.Air.Center.Z), 3, out var nearest));
        return nearest;
    }
}
