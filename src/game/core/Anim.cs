namespace Quorvane.Game;

/// <summary>The names that code and animation machines share. Those of one feature alone stay with that feature.</summary>
public static class Anim
{
    /// <summary>Int, on avatars and hunters: the action to play, 0 for none.</summary>
    public const string Accion = "accion";

    // The avatar's floats.
    /// <summary>0 idle, 1 walk, 2 run.</summary>
    public const string RotarCaminar = "RotarCaminar";
    public const string Correr = "correr";
    public const string Horizontal = "horizontal";
    public const string Vertical = "vertical";
    public const string Rotar = "rotar";
    public const string RotarSec = "rotarSec";
    public const string BarrilRot = "barrilRot";
    public const string Crowbar = "crowbar";

    // The avatar's ints.
    /// <summary>A turn on the spot: 1 left, 2 right.</summary>
    public const string RotarLR = "rotarLR";

    /// <summary>A landing: 1 hard, 2 soft.</summary>
    public const string Aterrizar = "aterrizar";
    public const int HardLanding = 1;
    public const int SoftLanding = 2;

    public const string Gun = "gun";

    // The avatar's bools.
    public const string Agachado = "agachado";
    public const string OnGround = "onGround";
    public const string Saltar = "saltar";
    public const string Clone = "clone";
    public const string ForceToStand = "forceToStand";

    // The avatar's triggers; hunters have "kill" and "rising" too.
    public const string ForceLocomotion = "forceLocomotion";
    public const string Kill = "kill";
    public const string Rising = "rising";
    public const string Reload = "reload";
    public const string Shoot = "shoot";

    // The avatar's states.
    public const string Reposo = "Reposo";
    public const string ReposoAgachado = "ReposoAgachado";
    public const string NoWeapon = "noWeapon";

    /// <summary>The avatar's layer that is in <see cref="NoWeapon"/> while the hands are free.</summary>
    public const int ArmsLayer = 1;

    /// <summary>A hunter's pace (0 stands, 1 walks, 2 runs), and also its calm state and the tag of its walking states.</summary>
    public const string Locomotion = "locomotion";
    public const string LocomotionAlert = "locomotion-alert";
    public const string LocomotionAttack = "locomotion-attack";

    // The hunters' bools.
    public const string Alert = "alert";
    public const string Attack = "attack";
    public const string Scape = "scape";

    // The hunters' triggers.
    public const string Idle = "idle";
    public const string Stunned = "stunned";
    public const string Death = "death";

    // Tags of the states whose root motion moves a character.
    public const string RootTag = "root";
    public const string KillTag = "kill";
    public const string HideTag = "hide";
}
