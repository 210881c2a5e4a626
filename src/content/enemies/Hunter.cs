namespace Quorvane.Content;

/// <summary>Something that hunters share or are given from another folder. Every class of this assembly that has it is found.</summary>
public interface IHunterFeature
{
    /// <summary>Adds clips to a hunter's machine.</summary>
    void AddTo(Hunter hunter, ActionStates actions) { }

    /// <summary>Adds components to a hunter that is otherwise complete.</summary>
    void Fit(Hunter hunter, Character character) { }
}

/// <summary>One of the menu's choices of who hunts in the house and the yard.</summary>
public sealed class Hunter(CharacterModel body, GaitSet calm, GaitSet alert, GaitSet attacking)
{
    private static readonly IHunterFeature[] features =
    [
        .. typeof(Hunter)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IHunterFeature)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (IHunterFeature)Activator.CreateInstance(type)!),
    ];

    public CharacterModel Body => body;

    /// <summary>Its own clips; see <see cref="Passages.Passes"/> and <see cref="HunterActions"/>.</summary>
    public required Action<ActionStates> Actions { get; init; }

    /// <summary>Gives it senses, sounds and its "attack", "idle" and "patrol" states.</summary>
    public required Action<Character> Abilities { get; init; }

    /// <summary>Whose kills it has: the house's hunters share theirs, and the others bring their own.</summary>
    public KillSet Kills { get; init; } = KillSet.Hunters;

    /// <summary>How much damage stuns it.</summary>
    public float Health { get; init; } = 100;

    public MachineDefinition Machine => LazyInitializer.EnsureInitialized(ref field, Define);

    /// <summary>Stands it at a place, loose from the first frame unless its object is then made inactive.</summary>
    public Character Put(Stage stage, SceneObject place, Round round)
    {
        var character = new Character(stage, place, body, Machine).Patrols(round).PassesObstacles();
        Abilities(character);
        character.TakesShots(Health);
        character.State(StateNames.Listen, new Listen());
        character.State(StateNames.Stunned, new Stunned());
        character.State(StateNames.Fatality, new Fatality());
        _ = character.Kills;
        character.Entered.Add(state =>
        {
            var hub = character.Hub;
            if (state == StateNames.Attack && !hub.IsBusy && hub.anim.Has(HunterActions.Startle, ParameterKind.Trigger))
                hub.anim.Trigger(HunterActions.Startle);
        });
        foreach (var feature in features)
            feature.Fit(this, character);
        character.Hub.CheckStates();
        return character;
    }

    private MachineDefinition Define() =>
        HunterMachine.Define(
            body.Name,
            calm,
            alert,
            attacking,
            actions =>
            {
                Actions(actions);
                foreach (var feature in features)
                    feature.AddTo(this, actions);
            }
        );
}

public enum KillSet
{
    Hunters,
    Own,
}

/// <summary>The clips that the hunters' common states ask for.</summary>
public static class HunterActions
{
    public const string Startle = "startle";

    /// <summary>Played on the spot as a chase begins: the player's warning, and their head start.</summary>
    public static ActionStates Shrieks(this ActionStates actions, BodyClip shriek)
    {
        actions.OneShot(Startle, shriek);
        return actions;
    }

    public static ActionStates LooksAround(this ActionStates actions, BodyClip loop)
    {
        actions.Held(IdleState.LookAround, loop, trigger: Anim.Idle);
        return actions;
    }

    /// <summary>It is down for 5 s, the fall included, and has 4 s to get up.</summary>
    public static ActionStates Collapses(this ActionStates actions, BodyClip fall, BodyClip down, BodyClip getUp)
    {
        actions.Held(Stunned.Fall, down, enter: fall, trigger: Anim.Stunned).Exit(Stunned.GetUp, getUp);
        return actions;
    }
}
