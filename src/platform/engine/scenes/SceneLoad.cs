namespace Quorvane.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is ready and waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    /// <summary>The <see cref="Asset.Effort"/> of work that is begun before everything else, beside what the bake reads.</summary>
    private const float LengthyEffort = 20;

    private readonly SceneDefinition definition;
    private Task? warming;
    private int assets;
    private int warmed;

    internal SceneLoad(SceneDefinition definition, int index)
    {
        this.definition = definition;
        Scene = new Scene(definition.Name, index);
    }

    public Scene Scene { get; }

    /// <summary>Up to <see cref="Ready"/> while loading, 1 once the scene plays.</summary>
    public float Progress { get; private set; }

    /// <summary>While false, the finished scene is held back.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress == 1;

    internal List<SceneObject> Objects { get; private set; } = [];

    /// <summary>Takes the load a step further and says whether the scene can be activated.</summary>
    internal bool Advance(World world, bool wait = false)
    {
        if (warming is null)
        {
            // What was declared before, such as a cast that the menu did not finish, is made while the scene is
            // built, which keeps one core busy.
            var lane = world.IsPresented ? new AssetLane(Warm) : null;
            lane?.Add(Claim(Asset.Cold()));
            Objects = world.Scenes.BuildDormant(Scene, definition.Build);
            // The navigation mesh is work that nothing else in a load waits for, and would otherwise only begin once
            // the scene is awake.
            NavGround.Foresee(Objects, start: world.IsPresented);
            warming = lane is null ? Task.CompletedTask : Generate(lane, world.Bakes);
        }
        if (!wait && !warming.IsCompleted)
        {
            Progress =
                Ready
                * (Volatile.Read(ref warmed) / (Volatile.Read(ref assets) + 1f) + Scene.Bake!.Progress * 0.99f)
                / 2;
            return false;
        }

        try
        {
            warming.Wait();
        }
        catch (AggregateException exception)
        {
            world.Log.Exception(exception, definition.Name);
            warming = Task.CompletedTask;
        }
        // Much of what the load made is garbage now, the light bake's working lists above all. Collected beside the
        // first frames, it no longer adds to what uploading the scene to the graphics card takes on top.
        if (Progress < Ready && world.IsPresented)
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        Progress = Ready;
        return AllowActivation;
    }

    internal void Finish() => Progress = 1;

    private Task Generate(AssetLane lane, SceneryStore bakes)
    {
        var bake = Scene.Bake = new SceneryBake(Objects, bakes) { Baking = lane.Widen };
        var cold = Claim(Asset.Cold()).ToHashSet();
        var read = bake.Meshes.ToHashSet();
        Asset[] lengthy = [.. cold.Where(asset => asset.Effort >= LengthyEffort && !read.Contains(asset))];
        cold.ExceptWith(lengthy);
        // The bake takes longest, so what it reads is made first, on every core, and the rest beside the bake, the
        // longest first so that none is left running alone at the end. A body or a long piece of music can take as
        // long as the bake and all it reads, so each is begun at once, beside what the bake reads.
        lane.Add(lengthy);
        return Task.Run(async () =>
        {
            try
            {
                // A model that an earlier load of the scene baked and let go is made again here too.
                Asset[] remade = [.. bake.Meshes.Where(mesh => !cold.Contains(mesh) && !mesh.IsReady)];
                Interlocked.Add(ref assets, remade.Length);
                await Warm([.. bake.Meshes.Where(cold.Remove).Concat(remade).OrderByDescending(asset => asset.Effort)]);
                await Warm([.. bake.Textures.Where(cold.Remove).OrderByDescending(asset => asset.Effort)]);
                lane.Add(cold.OrderByDescending(asset => asset.Effort));
            }
            finally
            {
                lane.Close();
            }
            await Task.WhenAll(WarmDeclared(lane.Done), Task.Run(bake.Run));
        });
    }

    /// <summary>
    /// Once the rest is made, makes what making it declared, as the materials of a body, which would otherwise be made
    /// on the drawing thread where they are first drawn.
    /// </summary>
    private async Task WarmDeclared(Task rest)
    {
        await rest;
        for (var batch = Claim(Asset.Cold()); batch.Length > 0; batch = Claim(Asset.Cold()))
            await Warm(batch);
    }

    /// <summary>Takes on assets that nothing else makes, and counts them for the progress.</summary>
    private Asset[] Claim(Asset[] cold)
    {
        Asset[] claimed = [.. cold.Where(asset => asset.Claim()).OrderByDescending(asset => asset.Effort)];
        Interlocked.Add(ref assets, claimed.Length);
        return claimed;
    }

    private Task Warm(Asset[] batch) =>
        Parallel.ForEachAsync(
            batch,
            (asset, _) =>
            {
                Warm(asset);
                return ValueTask.CompletedTask;
            }
        );

    private void Warm(Asset asset)
    {
        asset.Warm();
        Interlocked.Increment(ref warmed);
    }
}
