/*
 * Builds the game's scenes and lists component types that none of them places, animation states
 * without a clip, phrases without a translation and things out of reach. Take visits the plain
 * scenes one by one and the level once for each layout; both kinds pass through Count, while only
 * the level is searched for unreachable things. Count also feeds Belongings, which follows object
 * fields by reflection to find phrases and templates wherever they are held. The findings gather
 * in one Census instance over all the visits, so the result is put together only after the last.
 */
using System.CommandLine;
using System.Reflection;

namespace Quorvane.Dev;

/// <summary>
/// Components is the number of concrete component types examined, including those unplaced on
/// purpose, not of instances placed. It plays no part in IsClean, which asks only that the four
/// lists be empty.
/// </summary>
public sealed record CensusResult(
    int Components,
    string[] Unplaced,
    string[] MissingStates,
    string[] MissingTexts,
    string[] Unreachable
)
{
    public bool IsClean => Unplaced.Length + MissingStates.Length + MissingTexts.Length + Unreachable.Length == 0;
}

/// <summary>Builds every scene and looks for what the game has but no player can meet.</summary>
public sealed class Census
{
    /// <summary>
    /// Holds the exact runtime types met; base types are matched against them at the end, in Take.
    /// </summary>
    private readonly HashSet<Type> placed = [];
    /// <summary>
    /// A set, because the same machine turns up in several scenes and layouts and should be
    /// reported once; sorted, so that runs can be compared.
    /// </summary>
    private readonly SortedSet<string> missingStates = [];
    private readonly SortedSet<string> unreachable = [];
    private readonly Belongings belongings = new();

    /// <summary>Components that no scene places on purpose, each with the reason.</summary>
    public static readonly IReadOnlyDictionary<Type, string> UnplacedOnPurpose = new Dictionary<Type, string>
    {
        [typeof(GenElectric)] = "the estate's generators start by their cords; an electric starter would only refuse",
        [typeof(Exit)] =
            "above ground the way out is the car; the front door's exit served only until the yard was built",
        [typeof(Scare)] =
            "the caretaker could only begin cowering from players in sight, and every match begins with them in the house",
        [typeof(AgentPos)] =
            "every character walks by its own agent or by its clips' root motion, and nothing in the level carries one",
        [typeof(BotonClick)] =
            "every control answers its own key and pointer, and no list of the level has a button to press for a player",
        [typeof(ConvertPointToWold)] =
            "the menu's figures stand in a room seen through a moving camera, so no point of the screen is a place in it; the panels keep theirs by anchoring",
        [typeof(FixGround)] =
            "nothing in the level sinks: props stand where their builders put them, and what is dropped rests on colliders",
        [typeof(RandomPos)] =
            "what changes with the layout is the items, and each item takes its place from its own list by the same rule",
        [typeof(RigibodyMoveRotate)] =
            "the bodies that move, the cage, the cart and what is thrown, are driven by their own rules or by physics",
        [typeof(RotationLock)] = "nothing in the level turns a part that must stay square to what it hangs from",
        [typeof(SimulateCam)] = "what goes with the camera, the listener, the arms and the torch, hangs from it",
        [typeof(myObject)] =
            "the hand items show what a player carries; this answers the drop event by doing nothing and nothing calls the rest",
        [typeof(propiedades)] = "a label that nothing reads; the inventory's cells show their items themselves",
    };

    public static Command Create()
    {
        var command = new Command(
            "census",
            "Builds every scene and lists what is unplaced, untranslated, without a clip or out of reach."
        );
        command.SetAction(_ =>
        {
            var result = Take();
            return Report.Print(result, result.IsClean);
        });
        return command;
    }

    public static CensusResult Take()
    {
        var census = new Census();
        // Phrases kept in static fields belong to no component, so the walk through the scenes
        // alone would not find them.
        census.belongings.AddStaticsOf(typeof(Level).Assembly);
        // The level is left out here because it needs a match and a layout, which VisitLevel gives
        // it.
        foreach (var scene in SceneList.All.Where(scene => scene != Level.Scene))
            census.Visit(scene);
        for (int layout = 0; layout < ManageGame.Layouts; layout++)
            census.VisitLevel(layout);

        Type[] all =
        [
            .. typeof(ManageGame)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Component))),
        ];
        // A type counts as placed if it or anything derived from it was met, so a placed
        // CrowbarSewer also accounts for Crowbar.
        return new CensusResult(
            all.Length,
            [
                .. all.Where(type => !UnplacedOnPurpose.ContainsKey(type) && !census.placed.Any(type.IsAssignableFrom))
                    .Select(type => type.Name)
                    .Order(),
            ],
            [.. census.missingStates],
            [.. census.belongings.All<Phrase>().Where(LacksTranslation).Select(phrase => phrase.Ing).Distinct()],
            [.. census.unreachable]
        );
    }

    /// <summary>A name or a number is the same in every language; anything else has four texts, one in Cyrillic.</summary>
    private static bool LacksTranslation(Phrase phrase) =>
        phrase != Phrase.Same(phrase.Ing)
        && (
            Enumerable.Range(0, Phrase.Languages).Any(language => string.IsNullOrWhiteSpace(phrase[language]))
            || !phrase.Rus.Any(letter => letter is >= 'А' and <= 'я')
        );

    private void Visit(SceneDefinition scene)
    {
        using var world = new World(scenes: SceneList.All);
        // The settings object below names no world, so it must be made while this one is entered.
        // Disposal runs in reverse order, so the world is left before it is disposed of.
        using var _ = world.Enter();
        new SceneObject("settings").Add<SaveLoad>();
        world.Scenes.Open(scene);
        Count(world);
    }

    private void VisitLevel(int layout)
    {
        using var match = new Match(new MatchOptions(Level.Scene) { Online = true, Layout = layout });
        var world = match[0].World;
        // Goes before Count, which adds unpacked templates to the same world; their contents are
        // no part of the level's layout.
        FindUnreachable(world, layout);
        Count(world);
    }

    private void Count(World world)
    {
        // Templates are unpacked below an inactive object, where nothing of them wakes.
        var shelf = new SceneObject("templates") { Active = false };
        // Local to one call, whereas belongings lasts for the whole census: templates found in
        // earlier scenes are unpacked again here, but each only once per world.
        HashSet<Template> unpacked = [];
        // Repeats because an unpacked template can bring components that hold further templates.
        // If a scene holds A, and A holds B, the first pass unpacks A, the second B, and the third
        // finds nothing new and ends the loop. The counting in the condition is what drives the
        // unpacking; a test that stopped at the first success would leave templates out.
        do
        {
            foreach (var component in world.Scenes.All<Component>())
            {
                placed.Add(component.GetType());
                belongings.Add(component);
            }
        } while (
            belongings
                .All<Template>()
                .Where(unpacked.Add)
                .ToList()
                .Select(template => Unpack(template, shelf))
                .Count(made => made) > 0
        );

        // Waits until the loop is over, so that machines which came out of templates are checked
        // too.
        foreach (var machine in world.Scenes.All<AnimationMachine>())
            CheckClips(machine.Definition);
        foreach (var avatar in world.Scenes.All<controlador>())
            CheckAvatar(avatar.Object.Get<AnimationMachine>());
    }

    private static bool Unpack(Template template, SceneObject shelf) => template.Instantiate(shelf).Exists;

    /// <summary>Every state plays something, but the one in which an upper layer leaves the body to the layers below.</summary>
    private void CheckClips(MachineDefinition machine)
    {
        // Layer 0 has no layer beneath it to show through, so there even a NoWeapon state without
        // a motion is reported.
        foreach (var (index, layer) in machine.Graph.Layers.Index())
        foreach (var state in layer.States.Where(state => state.Motion is null))
            if (index == 0 || state.Name != Anim.NoWeapon)
                missingStates.Add($"{machine.Name}: {layer.Name}/{state.Name} has no clip");
    }

    /// <summary>
    /// Each state is looked for on its given layer, so one that has moved to another layer is
    /// reported as missing.
    /// </summary>
    private void CheckAvatar(AnimationMachine machine)
    {
        foreach (
            var (state, layer) in new[] { (Anim.Reposo, 0), (Anim.ReposoAgachado, 0), (Anim.NoWeapon, Anim.ArmsLayer) }
        )
            if (!machine.HasState(state, layer))
                missingStates.Add($"{machine.Definition.Name}: {state}");
    }

    /// <summary>
    /// A usable thing is reachable if a standing player could aim at it from a floor that some start, revive point,
    /// ledge or lift's landing leads to.
    /// </summary>
    private void FindUnreachable(World world, int layout)
    {
        // One path object serves every search, since only the yes or no of FindPath is used.
        var path = new NavPath();
        Vector3[] origins =
        [
            .. ManageGame.mg.cr.packPoints.Select(pack => pack.points[0].point.Position),
            .. world
                .Scenes.All<Climb>()
                .Select(ledge => ledge.startPoint.ToWorld(new(0, TraversalActions.LedgeHeight, 1))),
            // Where a lift's call buttons are pressed: a cage rides between floors that no path joins.
            .. world.Scenes.All<BotonOut>().Select(call => call.Object.Find<PosHelper>()!.point.Position),
        ];
        foreach (
            var thing in world
                .Scenes.AllObjects()
                .Where(thing => thing.Tag == Tags.Pickup && thing.Find<PickupObj>() is not null)
        )
        {
            // The floor is sought from one unit below the thing, and the eye is put 1.6 above the
            // floor found. For a thing 2.5 above the floor the search starts at 1.5, and the eye
            // is 0.9 away from it. The path search comes last, so it runs only for things that
            // pass the distance test.
            bool reachable = origins.Any(origin =>
                world.Navigation.FindNearest(thing.Position + Vector3.Down, controlador.Reach, out var floor)
                && (floor + Vector3.Up * 1.6f).DistanceTo(thing.Position) < controlador.Reach
                && world.Navigation.FindPath(origin, floor, path)
            );
            // Naming the layout keeps a separate entry for each layout in which the same thing is
            // out of reach.
            if (!reachable)
                unreachable.Add($"{thing.Path} in layout {layout}");
        }
    }
}

/// <summary>Everything that some objects hold in their fields, at any depth.</summary>
internal sealed class Belongings
{
    /// <summary>
    /// Reflection does not return a base class's private fields from a derived type, so each type
    /// is asked for its own fields alone and Add climbs the chain of base types.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by identity, so cycles end while equal but separate objects are both kept; Take
    /// therefore removes duplicate phrases itself.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Reads the live set lazily: calling Add during the enumeration would make it throw, so finish
    /// or copy it first.
    /// </summary>
    public IEnumerable<T> All<T>() => seen.OfType<T>();

    public void AddStaticsOf(Assembly assembly)
    {
        // Static fields of an open generic type have no value to read until its parameters are
        // known.
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        foreach (var field in type.GetFields(Declared | BindingFlags.Static))
            Add(field.GetValue(null));
    }

    public void Add(object? root)
    {
        // A stack of its own instead of recursion, so that deep chains of objects cannot exhaust
        // the call stack.
        Stack<object?> open = new([root]);
        while (open.TryPop(out object? held))
        {
            // What stops here is neither opened nor recorded, so All never returns it. Stopping at
            // worlds and scene objects keeps the walk from spreading through the whole scene. The
            // test on seen stands last because it also does the recording.
            if (
                held is null or string or Asset or World or SceneObject or Clip or Delegate
                || held.GetType().IsPrimitive
                || !seen.Add(held)
            )
                continue;
            if (held is System.Collections.ICollection many)
            {
                // An array of 1001 elements or more is recorded but not opened, which spares the
                // walk from large tables of data.
                if (held is not Array { Length: > 1000 })
                    foreach (object? each in many)
                        open.Push(each);
                continue;
            }
            for (var type = held.GetType(); type is not null && IsOurs(type); type = type.BaseType)
                foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                    open.Push(field.GetValue(held));
        }
    }

    /// <summary>
    /// Foreign types are not opened, which also ends the climb through base types at the latest at
    /// object. Generic value types are let through because a dictionary yields KeyValuePair
    /// entries, whose keys and values would otherwise be missed.
    /// </summary>
    private static bool IsOurs(Type type) =>
        type.Assembly == typeof(ManageGame).Assembly
        || type.Assembly == typeof(Level).Assembly
        || (type.IsValueType && type.IsGenericType);
}
