/*
 * Shows one character in the menu, remembers it, and puts the same cosmetics on all of them.
 * Seleccionar hides the others, shows and stores the chosen one, then has the multiplayer menu
 * recheck its play buttons. Enabling the component repeats this with the stored name, or with the
 * first character.
 */
namespace Quorvane.Game;

/// <summary>One choice of a selector, with what shows it.</summary>
public abstract class Choice
{
    public readonly Signal Selected = new();
    public readonly Signal UnSelected = new();

    protected abstract SceneObject[] Models { get; }

    public void Show(bool chosen)
    {
        // The models change before the signal, so listeners find them in their new state.
        Models.SetActive(chosen);
        (chosen ? Selected : UnSelected).Invoke();
    }
}

/// <summary>A playable character; its name is that of its avatar's template.</summary>
public sealed class Jugador(string name, params SceneObject[] jugador) : Choice
{
    public readonly string idName = name;
    public PackObjectPlayer[] objetos = [];

    protected override SceneObject[] Models => jugador;
}

/// <summary>One pack's cosmetics on one character.</summary>
public sealed record PackObjectPlayer(string idPack, ObjectPlayer[] objects);

public sealed record ObjectPlayer(string idObject, params SceneObject[] objects);

/// <summary>Chooses the character, and dresses them all alike.</summary>
public sealed class SeleccionarJugador(MenuMultiplayer mm) : Component
{
    public const string DefaultKey = "jugadores";

    public Jugador[] jugadores = [];
    public bool guardarSeleccion;
    public string key = DefaultKey;

    public Jugador? actualSelect { get; private set; }

    public void Seleccionar(string idPlayer)
    {
        foreach (var other in jugadores.Where(character => character.idName != idPlayer))
            other.Show(false);
        // Only a known name gets past this check, so no other is stored.
        if (Named(idPlayer) is not { } chosen)
        {
            Log.Error("no player with this name was found");
            return;
        }
        actualSelect = chosen;
        chosen.Show(true);
        World.Preferences.SetString(key, idPlayer);
        SaveLoad.Save.PlayerId = idPlayer;
        mm.CheckPlayButton(chosen);
    }

    public void UpdateObject(string idPack, List<string> ids)
    {
        // Covers the hidden characters as well, so that switching to another keeps the outfit.
        foreach (var pack in jugadores.SelectMany(character => character.objetos).Where(pack => pack.idPack == idPack))
        {
            // Clearing first makes the ids the whole outfit: with a cosmetic "a" on and ids of
            // ["b"], only "b" stays, and an empty list leaves the pack bare.
            foreach (var cosmetic in pack.objects)
                cosmetic.objects.SetActive(false);
            foreach (string id in ids)
                Array.Find(pack.objects, cosmetic => cosmetic.idObject == id)?.objects.SetActive(true);
        }
    }

    protected override void OnEnable()
    {
        // Drops a stored name that fits no character, so that the line below falls back to the
        // first.
        if (SaveLoad.firstTimeCharacter && !guardarSeleccion && Named(World.Preferences.GetString(key)) is null)
            World.Preferences.Remove(key);
        // The fallback is evaluated even when a name is stored, so jugadores must not be empty.
        Seleccionar(World.Preferences.GetString(key, jugadores[0].idName));
    }

    /// <summary>
    /// The flag is static and also read by SeleccionarObjeto, so clearing it ends the check there
    /// too.
    /// </summary>
    protected override void OnDisable() => SaveLoad.firstTimeCharacter = false;

    private Jugador? Named(string name) => Array.Find(jugadores, character => character.idName == name);
}
