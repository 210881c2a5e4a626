/*
 * Finds a component's public instance method by reflection, caches the outcome per type, name and
 * argument count, misses included, and invokes it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>Calls a component's public method by its name.</summary>
internal static class Messages
{
    private static readonly ConcurrentDictionary<(Type, string, int), MethodInfo?> methods = [];

    public static bool Deliver(Component component, string message, object?[] arguments)
    {
        if (methods.GetOrAdd((component.GetType(), message, arguments.Length), Look) is not { } method)
            return false;
        try
        {
            // The flag lets the method's own exception reach the log unwrapped.
            method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception exception)
        {
            component.World.Log.Exception(exception, component);
        }
        // Also reached after an exception: true means that a method was found.
        return true;
    }

    /// <summary>
    /// Argument types are not compared; the first match is taken.
    /// </summary>
    private static MethodInfo? Look((Type Type, string Name, int Arguments) key) =>
        key
            .Type.GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .FirstOrDefault(method => method.Name == key.Name && method.GetParameters().Length == key.Arguments);
}
