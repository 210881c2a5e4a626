namespace Quorvane.Game;

/// <summary>Whether a selection is shared with the room, as a room property.</summary>
public enum TypeData
{
    Hashtable,
    NotHashtable,
}

/// <summary>What the player chose in one selector of the menu.</summary>
public sealed record CustomizeObjs(string idPack, string idObj, TypeData typeData, string HashtableName)
{
    /// <summary>The <see cref="HashtableName"/> of the choice of enemy.</summary>
    public const string Enemy = "ENE";

    public int extraId;
}

/// <summary>The settings and choices that last for the whole run, from the menus into each match.</summary>
public sealed class SaveLoad : Component
{
    private sealed class Run
    {
        public SaveLoad? Store;
        public int Language;
        public bool Online;
        public string? Name;
        public string? Region;
        public bool FirstTimeCharacter = true;
        public int Quality;
        public int FrameRate = 60;
        public float Sensitivity = 0.1f;
        public float AimSensitivity = 0.1f;
        public bool Random;
        public bool Join;
        public bool Create;
    }

    private static readonly WorldLocal<Run> run = new(() => new Run());

    public readonly List<CustomizeObjs> customizeObj = [];
    public PlayerPrefsData[] datos = Settings.Rows;

    /// <summary>The level that the loading scene loads next; 0 is the menu.</summary>
    public int SceneToLoadIndex;

    /// <summary>The name of the chosen character's template.</summary>
    public string PlayerId = "";

    public static SaveLoad Save => run.Value.Store ?? throw new InvalidOperationException("The run has no store yet.");

    public static int idioma
    {
        get => run.Value.Language;
        set => run.Value.Language = value;
    }

    public static bool multijugador
    {
        get => run.Value.Online;
        set => run.Value.Online = value;
    }

    public static string? nombre
    {
        get => run.Value.Name;
        set => run.Value.Name = value;
    }

    public static string? servidor
    {
        get => run.Value.Region;
        set => run.Value.Region = value;
    }

    public static bool firstTimeCharacter
    {
        get => run.Value.FirstTimeCharacter;
        set => run.Value.FirstTimeCharacter = value;
    }

    public static int calidad
    {
        get => run.Value.Quality;
        set => run.Value.Quality = value;
    }

    public static int fps
    {
        get => run.Value.FrameRate;
        set => run.Value.FrameRate = value;
    }

    public static float sensibilidad
    {
        get => run.Value.Sensitivity;
        set => run.Value.Sensitivity = value;
    }

    public static float sensibilidadTurret
    {
        get => run.Value.AimSensitivity;
        set => run.Value.AimSensitivity = value;
    }

    public static bool random
    {
        get => run.Value.Random;
        set => run.Value.Random = value;
    }

    public static bool join
    {
        get => run.Value.Join;
        set => run.Value.Join = value;
    }

    public static bool create
    {
        get => run.Value.Create;
        set => run.Value.Create = value;
    }

    protected override int Order => CallOrder.Settings;

    /// <summary>Stores a value under a declared key, if it is of that key's type.</summary>
    public void SaveData(string key, object value)
    {
        foreach (var row in datos.Where(row => row.name == key))
            row.Save(World.Preferences, value);
    }

    /// <summary>The stored value, or null for a key that is undeclared or was never stored.</summary>
    public object? GetData(string key) => Array.Find(datos, row => row.name == key)?.GetData(World.Preferences);

    public T GetData<T>(string key, T whenAbsent) => GetData(key) is T value ? value : whenAbsent;

    /// <summary>Records a selector's choice; an empty <paramref name="idObj"/> leaves it without one.</summary>
    public void SetObject(string idPack, string idObj, TypeData typeData, int extraId, string hashtableName)
    {
        customizeObj.RemoveAll(selection => selection.idPack == idPack);
        if (idObj != "")
            customizeObj.Add(new CustomizeObjs(idPack, idObj, typeData, hashtableName) { extraId = extraId });
    }

    public CustomizeObjs? GetCustomize(string idPack) => customizeObj.Find(selection => selection.idPack == idPack);

    public CustomizeObjs? GetHashtable(string HashtableName) =>
        customizeObj.Find(selection => selection.HashtableName == HashtableName);

    protected override void OnCreate()
    {
        if (run.Value.Store is { Exists: true })
        {
            Object.DestroyNow();
            return;
        }
        run.Value.Store = this;
        Object.OutliveScene();
    }
}
