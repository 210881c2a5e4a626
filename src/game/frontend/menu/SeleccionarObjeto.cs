/*
 * Keeps one item of a pack selected and carries it to the characters and the save. Seleccionar
 * shows the item, has SeleccionarJugador dress the characters, then stores its id and number;
 * enabling the component repeats this with the stored id.
 */
namespace Quorvane.Game;

/// <summary>A cosmetic or a hunter on offer. Its number is what the other players are told.</summary>
public sealed class PlayerResource(string id, int number, params SceneObject[] objects) : Choice
{
    public readonly string idObj = id;
    public readonly int idExtra = number;

    protected override SceneObject[] Models => objects;
}

/// <summary>Chooses one thing of a pack: a hat, a mask, the hunter.</summary>
public sealed class SeleccionarObjeto(SeleccionarJugador jugadores) : Component
{
    public TypeData typeData = TypeData.NotHashtable;
    public string HashtableName = "";
    public required string idPack;
    public required PlayerResource[] objetos;
    public bool saveData;

    public PlayerResource? actualSelected { get; private set; }

    public void Seleccionar(string idObj)
    {
        foreach (var choice in objetos)
            choice.Show(false);
        // An unknown id keeps the current item, or takes the first if there is none yet, so
        // objetos must not be empty.
        var chosen = actualSelected = Named(idObj) ?? actualSelected ?? objetos[0];
        chosen.Show(true);
        // The list of one replaces whatever the characters wore from this pack.
        jugadores.UpdateObject(idPack, [chosen.idObj]);
        World.Preferences.SetString(idPack, chosen.idObj);
        SaveLoad.Save.SetObject(idPack, chosen.idObj, typeData, chosen.idExtra, HashtableName);
    }

    protected override void OnEnable()
    {
        // Removes a stored id that is no longer on offer, so that the first item becomes the
        // default below.
        if (SaveLoad.firstTimeCharacter && !saveData && Named(World.Preferences.GetString(idPack)) is null)
            World.Preferences.Remove(idPack);
        Seleccionar(World.Preferences.GetString(idPack, objetos[0].idObj));
    }

    private PlayerResource? Named(string id) => Array.Find(objetos, choice => choice.idObj == id);
}
