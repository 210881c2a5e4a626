/*
 * Builds worlds out of boxes, makes a navigation mesh from their colliders and checks paths,
 * nearest points, agents and the sharing of meshes. A test places its colliders first, then adds a
 * NavGround, and only then asks Navigation. The Blocks helpers take no world: what they make joins
 * the current one, which is the TestWorld made last. Queries write into one shared NavPath, so its
 * corners are those of the latest query.
 */
using static Quorvane.Engine.Tests.Blocks;

namespace Quorvane.Engine.Tests;

[Collection(WarmsEveryAsset.Collection)]
public sealed class NavigationTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly NavPath path = new();

    private Navigation Navigation => test.World.Navigation;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void On_a_random_floor_plan_paths_keep_clear_of_walls_and_asking_every_frame_gets_there(int seed)
    {
        var rng = new Rng(seed);
        // Floor and rugs go on layer 1 so that the clearance check below, which looks at layer 0,
        // finds walls and not the ground underfoot.
        Floor(30).Object.Layer = 1;
        // For seeds 2 and 4 the factor seed % 2 is 0 and the walls stay square to the axes; seeds
        // 1 and 3 turn them by up to 180 degrees.
        for (int i = 0; i < 60; i++)
            Box(
                Anywhere(),
                new(rng.Range(0.1f, 4), rng.Range(1f, 4), rng.Range(0.1f, 1.5f)),
                seed % 2 * rng.Range(0f, 180)
            );
        // Rugs and boards part the floor into many planes.
        for (int i = 0; i < 12; i++)
            Box(Anywhere(), new(rng.Range(1f, 5), rng.Range(0.02f, 0.3f), 2), rng.Range(0f, 180)).Object.Layer = 1;
        // Takes in both layers, as walls must shape the mesh as well as the floor.
        new SceneObject("ground").Add(new NavGround { Layers = LayerMask.All });
        var agent = new SceneObject("agent").Add(new NavAgent { Speed = 12 });

        int complete = 0;
        for (int trip = 0; trip < 30; trip++)
        {
            Navigation.FindNearest(Anywhere(), 10, out var start);
            Navigation.FindNearest(Anywhere(), 10, out var goal);
            // False means that the goal is cut off, but the path still leads part of the way, so
            // the checks below hold for it too. More than 20 of the 30 trips must be complete.
            complete += Navigation.FindPath(start, goal, path) ? 1 : 0;
            AssertNear(start, path.Corners[0]);
            // Walks each leg in fiftieths of its length, since a leg can cut a corner even when
            // both its ends are clear.
            for (int i = 1; i < path.Corners.Length; i++)
            for (float t = 0; t <= 1; t += 0.02f)
            {
                var point = path.Corners[i - 1].LerpTo(path.Corners[i], t);
                Assert.True(Navigation.FindNearest(point, 0.17f, out _), $"{point} is off the mesh.");
                Assert.False(
                    test.World.Physics.AnyWithin(point with { Y = 0.45f }, 0.33f, LayerMask.Of(0)),
                    $"{point}"
                );
            }

            (agent.Object.Position, agent.Destination) = (start, goal);
            // Allows a tenth more than the travel time and 0.1 s on top: a path of 24 at speed 12
            // gets 2.3 s.
            test.Run(path.Length / agent.Speed * 1.1f + 0.1f);
            // The agent clears its destination on arrival, also where a partial path ends short of
            // it.
            Assert.Null(agent.Destination);
            AssertNear(path.Corners[^1].Flat, agent.Object.Position.Flat, 0.02f);
        }
        Assert.True(complete > 20);

        Vector3 Anywhere() => new(rng.Range(-15f, 15), 0, rng.Range(-15f, 15));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_path_climbs_to_the_storey_overhead_and_a_character_can_walk_it(bool steps)
    {
        Floor(20);
        // Both ways up end at the same edge: 16 steps of 0.18 by 0.28 rise 2.88 and run 4.48, from
        // z 1 to z 5.48, where the ramp has its head.
        if (steps)
            Stairs(new(0, 0, 1), 16);
        else
            Ramp(new(0, 0, 1), new(0, 2.88f, 5.48f));
        Between(new(-8, 2.68f, 5.48f), new(2, 2.88f, 8));
        // Brings the upper floor back over the start, so the goal lies straight above it and can
        // be reached only by way of the stairs or ramp and the landing.
        Between(new(-8, 2.68f, -3), new(-2, 2.88f, 5.48f));
        Bake();
        var (below, above) = (new Vector3(-5, 0, 0), new Vector3(-5, 2.88f, 0));

        // The probe at y 2 is 0.88 below the upper floor and 2 above the lower one, so the upper
        // one must win.
        Navigation.FindNearest(new(-5, 2, 0), 5, out var nearest);
        AssertNear(above, nearest);
        var walker = Character(below);
        var agent = new SceneObject("agent") { Position = below }.Add(new NavAgent { Destination = above });
        // The path is asked for anew at each physics step. Corner 0 is the walker's own place, so
        // it steers for corner 1, which must exist even once it has arrived.
        EachStep(() =>
        {
            Assert.True(Navigation.FindPath(walker.Body.Position, above, path));
            walker.MoveDirection = (path.Corners[1] - walker.Body.Position).Flat.ClampLength(0.06f);
        });
        test.Run(12);
        AssertNear(above, walker.Body.Position);
        AssertNear(above, agent.Object.Position);
        // Holds because the path object is reused and has already grown to fit in the run above.
        Assert.Equal(0, BytesAllocatedBy(() => Navigation.FindPath(below, above, path)));
    }

    [Fact]
    public void The_mesh_runs_through_a_shut_door_but_not_over_a_bed_and_open_floor_is_crossed_in_a_line()
    {
        Floor(20);
        Between(new(-10, 0, 0), new(3, 3, 0.2f));
        Between(new(3.9f, 0, 0), new(10, 3, 0.2f));
        Between(new(3, 2.1f, 0), new(3.9f, 3, 0.2f));
        // The shut door fills the gap from x 3 to 3.9, but NotBaked keeps it out of the mesh, so a
        // path may pass.
        Between(new(3, 0, 0), new(3.9f, 2.1f, 0.2f)).Object.Add<NotBaked>();
        Box(new(-5, 0.25f, 5), new(1.6f, 0.5f, 2));
        Bake();

        Assert.True(Navigation.FindPath(new(0, 0, -3), new(0, 0, 3), path));
        // Start, one corner on each side of the doorway, and goal.
        Assert.Equal(4, path.Corners.Length);
        // The mesh keeps 0.35 away from walls: 3 + 0.35 beside the jamb and 0 - 0.35 before the
        // wall.
        AssertNear(new(3.35f, 0, -0.35f), path.Corners[1]);
        Navigation.FindPath(new(-9, 0, -9), new(9, 0, -1), path);
        Assert.Equal(2, path.Corners.Length);
        // Asked from the top of the bed, the answer must still be the floor at y 0, as the top is
        // not part of the mesh.
        Navigation.FindNearest(new(-5, 0.5f, 5), 5, out var beside);
        Assert.Equal(0, beside.Y);

        var agent = new SceneObject("agent") { Position = new(-3, 0, -1) }.Add<NavAgent>();
        // The wall stops the move at z -0.35, but the agent slides on along it: x goes from -3 to
        // -1, and the height asked for is ignored.
        agent.Move(new(2, 5, 6));
        AssertNear(new(-1, 0, -0.35f), agent.Object.Position);
    }

    [Fact]
    public void A_walled_off_goal_gives_a_partial_path_and_a_point_off_the_mesh_none()
    {
        // Nothing has been baked yet, so there is no mesh to search.
        Assert.False(Navigation.FindPath(Vector3.Zero, Vector3.One, path));
        Floor(20);
        Between(new(-10, 0, 0), new(10, 3, 0.2f));
        Bake();

        Assert.False(Navigation.FindPath(new(0, 0, -3), new(2, 0, 3), path));
        // The partial path ends at the reachable point closest to the goal, straight across the
        // wall from it.
        AssertNear(new(2, 0, -0.35f), path.Corners[^1]);
        foreach (
            var lost in new Vector3[]
            {
                new(50, 0, 0),
                new(0, -9, -3),
                new(float.PositiveInfinity),
                new(float.NaN),
                new(1e30f),
            }
        )
        {
            Assert.False(
                Navigation.FindPath(new(0, 0, -3), lost, path) || Navigation.FindPath(lost, new(0, 0, -3), path)
            );
            // The path held corners from the query before the loop, so a failed search has to
            // empty it.
            Assert.True(path.Corners.IsEmpty);
            Assert.False(Navigation.FindNearest(lost, 5, out _));
        }
    }

    [Fact]
    public void Worlds_share_a_bake_only_when_they_are_built_alike()
    {
        // The first world is already disposed when the second bakes, so the shared mesh outlasts
        // the world it was made in.
        Assert.Same(MeshOf(11), MeshOf(11));
        Assert.NotSame(MeshOf(11), MeshOf(12));

        static NavMesh? MeshOf(float size)
        {
            using var other = new TestWorld();
            Floor(size);
            Bake();
            return other.World.Navigation.Mesh;
        }
    }

    [Fact]
    public void A_loading_scene_bakes_the_mesh_of_the_colliders_it_will_wake_with_and_bakes_again_if_another_joins()
    {
        using var presented = new TestWorld(new World { IsPresented = true });
        List<string> warnings = [];
        presented.World.Log.Written += entry =>
        {
            if (entry.Severity == Severity.Warning)
                warnings.Add(entry.Text);
        };
        var scene = new SceneDefinition("rooms", Rooms);

        presented.World.Scenes.Open(scene);
        Assert.Empty(warnings);
        var mesh = presented.World.Navigation.Mesh;
        // A plain world that opens the same scene arrives at the very same mesh, so the one made
        // during loading matches the colliders that woke.
        Assert.Same(mesh, MeshOf(scene));
        Assert.True(presented.World.Navigation.FindPath(new(0, 0, -3), new(-5, 0, 3), path));
        Assert.True(path.Corners.Length > 2);
        // This point lies inside the cupboard, further than 0.4 from any walkable place.
        Assert.False(presented.World.Navigation.FindNearest(new(5, 0.5f, 5), 0.4f, out _));

        // A collider that outlives scenes is in place when the scene wakes, but is not one of the scene's own.
        Between(new(-8, 0, -9), new(-4, 1, -5)).Object.OutliveScene();
        // The extra collider makes the mesh prepared in loading wrong, which costs one warning and
        // a new bake that includes the box's top.
        presented.World.Scenes.Open(scene);
        Assert.Single(warnings);
        Assert.True(presented.World.Navigation.FindNearest(new(-6, 1, -7), 0.1f, out _));
        Assert.NotSame(mesh, presented.World.Navigation.Mesh);

        static NavMesh? MeshOf(SceneDefinition scene)
        {
            using var other = new TestWorld();
            other.World.Scenes.Open(scene);
            return other.World.Navigation.Mesh;
        }
    }

    /// <summary>A wall with a doorway, and colliders that wake in another order than they were made, or not at all.</summary>
    private static void Rooms()
    {
        Floor(20);
        Between(new(-10, 0, 0), new(3, 3, 0.2f));
        Between(new(4, 0, 0), new(10, 3, 0.2f));
        var shelf = Between(new(-9, 0, 8), new(-1, 1.2f, 9)).Object;
        var cupboard = Between(new(4, 0, 4), new(6, 2, 6)).Object;
        // Puts the shelf under an object made after it, so the order of the hierarchy differs from
        // the order of creation.
        shelf.SetParent(cupboard);
        Between(new(-9, 0, 1), new(-1, 0.4f, 2)).Object.SetParent(shelf);
        Between(new(-9, 0, 4), new(-1, 0.4f, 5)).Enabled = false;
        var stored = Between(new(-9, 0, 4), new(-1, 0.4f, 5)).Object;
        stored.Active = false;
        // Active itself, but kept asleep by its inactive parent.
        Between(new(-9, 0, 6), new(-1, 0.4f, 7)).Object.SetParent(stored);
        Between(new(3, 0, 0), new(4, 2.1f, 0.2f)).Object.Add<NotBaked>();
        Between(new(-2, 0, -8), new(2, 2, -4)).IsTrigger = true;
        Bake();
    }

    /// <summary>
    /// Adding the component is enough: callers query the mesh without running a frame.
    /// </summary>
    private static void Bake() => new SceneObject("ground").Add<NavGround>();
}
