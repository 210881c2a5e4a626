/*
 * Sets up a two-stage job on a table top: three parts are fitted into a shotgun, which turns out
 * to be cracked and is then bound with tape. PutGunBench builds both stages at once and hides what
 * belongs to later. After that, control passes through two completion events: the assembly's
 * Complete swaps the parts for the cracked gun, and the repair's CompleteEvt swaps that for the
 * finished item.
 */
namespace Quorvane.Content;

/// <summary>The shotgun that is put together from three parts, and then has to be mended.</summary>
/// <param name="Assembly">Takes the stock, the action and the barrel.</param>
/// <param name="Repair">Takes the tape, once the parts are together.</param>
/// <param name="Shotgun">Lies there in the end.</param>
public sealed record GunBench(BuildWeapon Assembly, brokeShotgun Repair, ItemPickup Shotgun);

public static class GunBenches
{
    /// <summary>
    /// The size of the usable box of both stages. Each box is centred at half this height, 0.08, so
    /// it stands on the table top instead of sinking into it.
    /// </summary>
    private static readonly Vector3 target = new(1.1f, 0.16f, 0.4f);
    private static readonly Vector3 marker = new(0, 0.22f, 0);

    private static readonly Phrase findPart = new(
        "A shotgun was stripped here. Select its stock, action or barrel.",
        "Aquí desmontaron una escopeta. Selecciona su culata, su mecanismo o su cañón.",
        "Здесь разбирали дробовик. Выберите приклад, механизм или ствол.",
        "Desmontaram uma espingarda aqui. Selecione a coronha, o mecanismo ou o cano."
    );
    private static readonly Phrase findTape = new(
        "The stock is cracked. Select some tape to bind it.",
        "La culata está rota. Selecciona cinta para sujetarla.",
        "Приклад треснул. Выберите изоленту, чтобы скрепить его.",
        "A coronha está rachada. Selecione uma fita para prendê-la."
    );

    /// <summary>Spreads the work on a table top, where it needs 1.2 by 0.45 m.</summary>
    public static GunBench PutGunBench(this Stage stage, SceneObject top)
    {
        top.Place(SlotProps.GunCloth);
        var parts = top.Child("parts");
        var assembly = stage.Usable(
            top,
            "gun bench",
            Vector3.Up * target.Y / 2,
            target,
            new BuildWeapon
            {
                objetToCraft =
                [
                    Part(parts, ItemId.GunStock),
                    Part(parts, ItemId.GunAction),
                    Part(parts, ItemId.GunBarrel),
                ],
                findPartShotgun = findPart,
                icon = top.UseMarker(marker),
            }
        );

        var cracked = top.Child("cracked");
        var shotgun = stage.PutItem(ItemId.Shotgun, top.Child("shotgun place", Vector3.Up * 0.004f));
        // The repair hangs on cracked, so it stays out of the scene until the assembly is
        // complete. The shotgun is a child of top, not of cracked, or hiding the cracked gun would
        // hide it too.
        cracked.Active = shotgun.Object.Active = false;
        cracked.Place(SlotProps.CrackedShotgun, movable: true);
        var repair = stage.Usable(
            cracked,
            "broken shotgun",
            Vector3.Up * target.Y / 2,
            target,
            new brokeShotgun { items = [new(ItemId.Tape, findTape)], icon = cracked.UseMarker(marker) }
        );

        // The fitted parts are children of parts, so switching that one object off clears all
        // three as the cracked gun takes their place.
        assembly.Complete = top.Add(new Eventos()).Then(() => (parts.Active, cracked.Active) = (false, true));
        // The sound is played from top, which stays active while cracked is switched off.
        repair.CompleteEvt = top.Add(new Eventos())
            .Then(() => top.Sound(SlotSounds.Taping))
            .Then(() => (cracked.Active, shotgun.Object.Active) = (false, true));
        return new(assembly, repair, shotgun);
    }

    private static ObjectToCraft Part(SceneObject parts, int id)
    {
        var model = ItemCatalogue.Of(id).Model;
        // Finds where the part sits in the upright gun, so the item's model has to be one of
        // ShotgunParts.
        var at = Array.Find(ItemModels.ShotgunParts, part => part.Part == model).At;
        // Lays the upright position flat on the cloth, which is 0.004 thick: height turns into -z,
        // as for the chalk outline. A part at (0.3, 0.05) comes to (0.3, 0.004, -0.05).
        var shown = model.RestOn(parts.Child($"fitted {model.Name}", new(at.X, 0.004f, -at.Y)));
        shown.Active = false;
        var part = new ObjectToCraft(model.Name, id, shown);
        part.evento.Add(() => parts.Sound(SlotSounds.PartFitted));
        return part;
    }
}
