/*
 * Builds the house in a fresh world for each test and checks that it can be walked, searched,
 * closed off and drawn. The constructor enters the world's scope and opens a scene that holds only
 * the estate, its NavGround and the house. The tests then ask navigation for paths, cast lines
 * through physics, or move a capsule figure step by step. Dispose closes the world and fails the
 * test if any error was logged on the way.
 */
namespace Quorvane.Game.Tests;

/// <summary>The house as built, before anything in it works: every door but the front one stands open.</summary>
public sealed class HouseTests : IDisposable
{
    private readonly World world = new();
    private readonly World.Scope scope;
    private House house = null!;

    public HouseTests()
    {
        // The scope is entered before the scene is opened, since objects here are created without
        // being handed a world; it stays open until Dispose.
        scope = world.Enter();
        world.Scenes.Open(
            new SceneDefinition(
                "house",
                () =>
                {
                    var estate = new SceneObject("estate");
                    estate.Add<NavGround>();
                    house = new House(estate);
                }
            )
        );
    }

    private Vector3 Start => house.Dormitory.Point(4, 6);

    [Fact]
    public void A_tall_figure_can_walk_from_the_dormitory_through_every_doorway_of_all_three_levels()
    {
        var figure = new SceneObject("figure") { Position = Start };
        figure.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 2.2f,
                Center = new(0, 1.1f, 0),
            }
        );
        figure.Add<RigidBody>();
        var mover = figure.Add<CharacterMover>();
        var path = new NavPath();
        // The secret way and the front door are left out because they are shut in the house as
        // built; another test checks that they are.
        var doorways = house.Rooms.SelectMany(room => room.Doorways).Except([house.SecretWay, house.FrontDoor]);

        // Both sides of a doorway are visited, so the figure has to pass through it. It is never
        // put back to the start, and each path begins where the last walk ended.
        foreach (var doorway in doorways)
        foreach (float side in (float[])[0.7f, -0.7f])
        {
            Assert.True(world.Navigation.FindPath(figure.Position, doorway.Approach(side), path), doorway.Name);
            foreach (var corner in path.Corners)
                for (
                    int step = 0;
                    step < 400 && (corner - mover.Body.Position).Flat is var left && left.Length() > 0.05f;
                    step++
                )
                {
                    // The direction is at most 0.12 long and shrinks with the distance left, so
                    // the figure eases into a corner. It has 400 steps of 0.02 s, or 8 s, for each
                    // corner; running out is no failure in itself, but the check after the walk
                    // reports where it got stuck.
                    mover.MoveDirection = left.ClampLength(0.12f);
                    world.Step(0.02f);
                }
            Assert.True(
                mover.Body.Position.DistanceTo(doorway.Approach(side)) < 0.4f,
                $"Stuck at {figure.Position} on the way to {doorway.Name}."
            );
        }
    }

    [Fact]
    public void There_is_room_to_stand_at_every_hiding_place_and_drawer()
    {
        var path = new NavPath();
        var pieces = house
            .Rooms.SelectMany(room => room.Furniture)
            .Where(piece =>
                piece.Drawers.Length > 0 || piece.Prop.Kind is PropKind.Bed or PropKind.Locker or PropKind.Barrel
            );
        // A bed is tried from both sides, any other piece only from its front.
        foreach (var piece in pieces)
        foreach (float side in piece.Prop.Kind == PropKind.Bed ? [1, -1] : (float[])[1])
        {
            // The spot lies 0.6 beyond the face of the piece: with a depth of 0.5 that is 0.25 +
            // 0.6 = 0.85 from its middle.
            var stand = piece.Object.ToWorld(Vector3.Forward * side * (piece.Prop.Size.Z / 2 + 0.6f));
            // Finding a path is not enough; its last corner must also lie within 0.1 of the spot.
            Assert.True(
                world.Navigation.FindPath(Start, stand, path) && path.Corners[^1].DistanceTo(stand) < 0.1f,
                piece.Object.Path
            );
        }
    }

    [Fact]
    public void The_porch_and_the_strongroom_are_shut_off_until_the_shelf_slides()
    {
        var path = new NavPath();
        Assert.False(world.Navigation.FindPath(Start, house.Porch.Point(3.5f, 2.5f), path));

        // Casts a line across the secret way, 1 above the floor, against all layers. It is a
        // function because the answer is needed before and after the shelf moves.
        bool Blocked() =>
            world.Physics.CastLine(
                house.SecretWay.Approach(-1.5f) + Vector3.Up,
                house.SecretWay.Approach(1) + Vector3.Up,
                LayerMask.All,
                out _
            );
        Assert.True(Blocked());
        // The shelf is moved directly, 1.5 to its own right, so this checks the room it needs and
        // not the mechanism that slides it.
        house.SlidingShelf.Object.Position += house.SlidingShelf.Object.Right * 1.5f;
        Assert.False(Blocked());
    }

    [Fact]
    public void The_use_ray_passes_through_a_doorway_but_not_through_a_wall_a_floor_or_the_shelf()
    {
        bool Stopped(Vector3 from, Vector3 to) =>
            world.Physics.CastLine(from + Vector3.Up, to + Vector3.Up, LayerMask.Of(Layers.Usable), out _);
        var (outside, inside) = (house.OfficeDoor.Approach(-1), house.OfficeDoor.Approach(1));

        Assert.False(Stopped(outside, inside));
        // The same ray as above, shifted 2 to the side, meets the wall beside the doorway.
        Assert.True(Stopped(outside + Vector3.Right * 2, inside + Vector3.Right * 2));
        Assert.True(Stopped(house.Kitchen.Point(7, 3), house.Desk.Object.Position));
        Assert.True(Stopped(house.SecretWay.Approach(-1.5f), house.SecretWay.Approach(1)));
    }

    [Fact]
    public void Every_model_can_be_generated_and_no_two_doorways_share_a_name()
    {
        var meshes = world.Scenes.All<MeshRenderer>().Select(renderer => renderer.Mesh!).Distinct();
        // Meshes are made distinct first, so one shared by many renderers is checked once. A
        // single NaN or infinite bound makes the length of the size non-finite, so one test covers
        // all three axes.
        Assert.All(
            meshes,
            mesh =>
                Assert.True(mesh.Value.TriangleCount > 0 && float.IsFinite(mesh.Value.Bounds.Size.Length()), mesh.Name)
        );
        Assert.Distinct(house.Rooms.SelectMany(room => room.Doorways).Select(doorway => doorway.Name));
    }

    public void Dispose()
    {
        // The world is closed while its scope is still entered, and the log is read last, so
        // errors raised by closing count too.
        world.Dispose();
        scope.Dispose();
        Assert.Empty(world.Log.Errors);
    }
}
