using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Brindle.Engine.UI.Binding;

/// <summary>
/// Finds a window's listener for a message type, the instance method named RefreshUI whose one
/// parameter takes that type (the most specific one when several do), once per pair of types.
/// </summary>
internal static class MessageRouter
{
    public const string ListenerName = "RefreshUI";

    private static readonly ConcurrentDictionary<(Type Window, Type Message), Action<object, UIMsgData>?> Listeners = new();

    /// <summary>The compiled call, or null when the window has no listener for the message type.</summary>
    public static Action<object, UIMsgData>? ListenerFor(Type windowType, Type messageType) =>
        Listeners.GetOrAdd((windowType, messageType), static key => Build(key.Window, key.Message));

    private static Action<object, UIMsgData>? Build(Type windowType, Type messageType)
    {
        MethodInfo? best = null;
        Type? bestParameter = null;
        foreach (var method in ReflectionWalk.InstanceMethods(windowType))
        {
            if (method.Name != ListenerName || method.IsGenericMethodDefinition) continue;
            var parameters = method.GetParameters();
            if (parameters.Length != 1) continue;
            var parameterType = parameters[0].ParameterType;
            if (!parameterType.IsAssignableFrom(messageType)) continue;
            // Overrides show up once per declaring type; the most derived declaration wins ties.
            if (bestParameter == null || bestParameter.IsAssignableFrom(parameterType))
            {
                best = method;
                bestParameter = parameterType;
            }
        }
        if (best == null) return null;

        var window = Expression.Parameter(typeof(object), "window");
        var message = Expression.Parameter(typeof(UIMsgData), "message");
        var call = Expression.Call(
            Expression.Convert(window, best.DeclaringType!),
            best,
            Expression.Convert(message, bestParameter!));
        return Expression.Lambda<Action<object, UIMsgData>>(call, window, message).Compile();
    }
}
