/*
 * Searches the static fields of the game's assembly for clips, directly or inside machines and
 * gait sets, and makes a shot of each clip sheet. Sheets from IClipSheets sources join the plain
 * ones.
 */
using System.Reflection;

namespace Quorvane.Dev;

/// <summary>A sheet for every body clip that the content keeps in a static member, alone or in a machine.</summary>
public sealed class ClipShots : IShotSource
{
    public IEnumerable<Shot> Shots()
    {
        var motions = Statics<MachineDefinition>()
            .SelectMany(machine => machine.Graph.Layers.SelectMany(layer => layer.States))
            .Select(state => state.Motion)
            .Concat(Statics<GaitSet>().Select(gaits => gaits.Blend))
            .Concat(Statics<Motion>());
        var plain = motions
            .SelectMany(motion => motion?.Clips ?? [])
            .OfType<BodyClip>()
            .Select(clip => new ClipSheet(clip));
        var staged = ShotsCommand.Sources<IClipSheets>().SelectMany(source => source.Sheets());
        // Staged sheets come first because DistinctBy keeps the first shot of each name; the other
        // way round, plain sheets would win.
        return staged.Concat(plain).Select(sheet => sheet.Shot).DistinctBy(shot => shot.Name);
    }

    internal static CharacterModel ModelFor(Clip clip) =>
        Statics<CharacterModel>()
            .FirstOrDefault(model => clip.Name.StartsWith(model.Name, StringComparison.OrdinalIgnoreCase))
        ?? Survivors.All[0];

    /// <summary>
    /// Open generic types are skipped because their static fields cannot be read. The declared
    /// field type decides, and OfType drops null values.
    /// </summary>
    private static IEnumerable<T> Statics<T>() =>
        typeof(AvatarMachine)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType.IsAssignableTo(typeof(T)))
            .Select(field => field.GetValue(null))
            .OfType<T>();
}
