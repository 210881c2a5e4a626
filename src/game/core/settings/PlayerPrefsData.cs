/*
 * Describes the stored settings as rows, each a key with the type of its value. A row reads and
 * writes that value as a plain object, and its type decides which of the store's typed calls is
 * used.
 */
namespace Quorvane.Game;

public enum StoredType
{
    Float,
    Int,
    String,
}

/// <summary>One declared key of the stored settings.</summary>
public sealed record PlayerPrefsData(string name, StoredType typeData)
{
    /// <summary>
    /// Null means that the key is not stored, which a caller can tell from a stored 0 or an empty
    /// text.
    /// </summary>
    public object? GetData(Preferences store) =>
        (store.Has(name), typeData) switch
        {
            (true, StoredType.Float) => store.GetFloat(name),
            (true, StoredType.Int) => store.GetInt(name),
            (true, StoredType.String) => store.GetString(name),
            _ => null,
        };

    public void Save(Preferences store, object data)
    {
        // The declared type and the runtime type must both match, and nothing is converted. An int
        // given to the Sensitivity row, which is Float, meets no case and is not written.
        switch (typeData, data)
        {
            case (StoredType.Float, float number):
                store.SetFloat(name, number);
                break;
            case (StoredType.Int, int number):
                store.SetInt(name, number);
                break;
            case (StoredType.String, string text):
                store.SetString(name, text);
                break;
        }
    }
}

/// <summary>The keys of the stored settings.</summary>
public static class Settings
{
    public const string Language = "idioma";
    public const string Quality = "calidad";
    public const string FrameRate = "fps";
    public const string Sensitivity = "sensibilidad";
    public const string AimSensitivity = "sensibilidadWeapon";
    public const string RegionChoice = "region";
    public const string RegionCode = "servidor";
    public const string Name = "nombre";

    /// <summary>
    /// Builds a new array at each access, so changing the returned one does not alter the
    /// declarations. A new key needs its row here as well as its constant.
    /// </summary>
    public static PlayerPrefsData[] Rows =>
        [
            new(Language, StoredType.Int),
            new(Quality, StoredType.Int),
            new(FrameRate, StoredType.Int),
            new(Sensitivity, StoredType.Float),
            new(AimSensitivity, StoredType.Float),
            new(RegionChoice, StoredType.Int),
            new(RegionCode, StoredType.String),
            new(Name, StoredType.String),
        ];
}
