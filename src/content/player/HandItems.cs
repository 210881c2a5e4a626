namespace Quorvane.Content;

/// <summary>
/// A feature's share of the hand items: what the local player holds in view. Every class of this assembly that has
/// it is found. Each template makes an object with a <see cref="Weapon"/>, an <see cref="AnimationMachine"/> of its
/// own, and as its first child the model in view, which the item shows once it is drawn.
/// </summary>
public interface IHandItems
{
    IEnumerable<Template> Templates();
}

public static class HandItems
{
    /// <summary>Every hand item, in a fixed order.</summary>
    public static Template[] All { get; } =
    [
        .. typeof(HandItems)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IHandItems)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => ((IHandItems)Activator.CreateInstance(type)!).Templates()),
    ];
}
