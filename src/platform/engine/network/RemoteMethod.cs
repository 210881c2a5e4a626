/*
 * Finds the methods of a component type that peers may call, and checks and makes those calls. Of
 * collects a type's methods by reflection once and caches them by name. Network.Run picks those
 * whose Accepts is true for the decoded arguments, and Invoke relies on that check having been
 * made.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>A method marked <see cref="RemoteAttribute"/>, and the arguments it accepts.</summary>
public sealed class RemoteMethod
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Dictionary<string, RemoteMethod>> byComponent = [];

    private readonly MethodInfo method;
    private readonly bool takesInfo;
    /// <summary>
    /// Runs parallel to Parameters, with null where the parameter has no HoldsAttribute.
    /// </summary>
    private readonly IReadOnlyList<Type>?[] contents;

    private RemoteMethod(MethodInfo method)
    {
        this.method = method;
        var parameters = method.GetParameters();
        // A method taking (int, MessageInfo) gets Parameters of just int, since the info is added
        // on this side and does not travel.
        takesInfo = parameters.LastOrDefault()?.ParameterType == typeof(MessageInfo);
        parameters = takesInfo ? parameters[..^1] : parameters;
        Parameters = [.. parameters.Select(parameter => parameter.ParameterType)];
        contents = [.. parameters.Select(parameter => parameter.GetCustomAttribute<HoldsAttribute>()?.Types)];
    }

    /// <summary>The types that travel.</summary>
    public IReadOnlyList<Type> Parameters { get; }

    /// <summary>The remote methods of a component type, by name.</summary>
    public static IReadOnlyDictionary<string, RemoteMethod> Of(Type component) =>
        byComponent.GetOrAdd(component, Collect);

    internal bool Accepts(object?[] arguments)
    {
        if (!arguments.Holds(Parameters))
            return false;
        for (int i = 0; i < arguments.Length; i++)
            if (contents[i] is { } types && !((Array)arguments[i]!).Holds(types))
                return false;
        return true;
    }

    /// <summary>
    /// Exceptions are not wrapped, so that Guard can recognise a BadMessageException thrown by the
    /// method.
    /// </summary>
    internal void Invoke(Component component, object?[] arguments, MessageInfo info) =>
        method.Invoke(
            component,
            BindingFlags.DoNotWrapExceptions,
            null,
            takesInfo ? [.. arguments, info] : arguments,
            null
        );

    private static Dictionary<string, RemoteMethod> Collect(Type component)
    {
        Dictionary<string, RemoteMethod> methods = [];
        // Base types are walked one by one because reflection on a derived type leaves out their
        // private methods. Going from the most derived upwards, TryAdd lets an override win over
        // what it overrides.
        for (var type = component; type is not null; type = type.BaseType)
            foreach (var method in type.GetMethods(Declared).Where(m => m.IsDefined(typeof(RemoteAttribute))))
                methods.TryAdd(method.Name, new RemoteMethod(method));
        return methods;
    }
}
