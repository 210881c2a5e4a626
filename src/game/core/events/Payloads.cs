/*
 * Names the argument lists that the hub's signals carry. The classes add nothing to Signal, so a
 * handler must match the type arguments in number and order.
 */
namespace Quorvane.Game;

public sealed class OnlyEvent : Signal;

public sealed class OnlyBool : Signal<bool>;

public sealed class OnlyInt : Signal<int>;

public sealed class OnlyFloat : Signal<float>;

public sealed class OnlyString : Signal<string>;

public sealed class TwoString : Signal<string, string>;

public sealed class OnlyTransform : Signal<SceneObject>;

/// <summary>
/// The number is the first argument and the vector the second, the reverse of the name.
/// </summary>
public sealed class Vector3Float : Signal<float, Vector3>;

public sealed class BoolItem : Signal<bool, ItemControl>;

public sealed class IntBool : Signal<int, bool>;

public sealed class HidePlace : Signal<Hideplace, string>;

public sealed class ArrayOnly : Signal<object[]>;

public sealed class Shake : Signal<object[], int>;

public sealed class PlayerStatus : Signal<RoomPlayer>;

public sealed class PlayerProperties : Signal<RoomPlayer, PropertyTable>;

public sealed class RoomProperties : Signal<PropertyTable>;
