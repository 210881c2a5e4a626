namespace Quorvane.Content;

/// <summary>A character that only acts: a body and its clips, with no mind and no collider.</summary>
public sealed class Figure
{
    public Figure(SceneObject at, CharacterModel model, MachineDefinition acting)
    {
        (Object, Model) = (at, model);
        Rig = at.Add(new Rig(model.Skeleton));
        Machine = at.Add(new AnimationMachine(acting));
    }

    /// <summary>The hunters on offer, by their number. Each is named lazily, so that a scene pays only for the one it shows.</summary>
    public static IReadOnlyList<(string Id, Phrase Name, Func<CharacterModel> Model)> Hunters { get; } =
    [
        ("Hagwen", new("Hagwen", "Hagwen", "Хагвен", "Hagwen"), () => HagwenBody.Model),
        ("Morvessa", new("Morvessa", "Morvessa", "Морвесса", "Morvessa"), () => MorvessaBody.Model),
        ("Clown", new("The clown", "El payaso", "Клоун", "O palhaço"), () => ClownBody.Model),
        ("Killer", new("The killer", "El asesino", "Убийца", "O assassino"), () => KillerBody.Model),
    ];

    public SceneObject Object { get; }
    public CharacterModel Model { get; }
    public Rig Rig { get; }
    public AnimationMachine Machine { get; }

    /// <summary>The survivor last chosen in the menu.</summary>
    public static CharacterModel ChosenSurvivor =>
        Survivors.All.FirstOrDefault(model => model.Name == Stored(SeleccionarJugador.DefaultKey)) ?? Survivors.All[0];

    public static bool IsChosen(Accessory accessory) => Stored($"{accessory.Pack}") == accessory.Name;

    public static string Stored(string key) => World.Current.Preferences.GetString(key);

    /// <summary>The player's survivor, in what they chose to wear.</summary>
    public static Figure OfPlayer(SceneObject at, MachineDefinition acting)
    {
        var figure = new Figure(at, ChosenSurvivor, acting);
        figure.Show(figure.Model);
        foreach (var accessory in Wardrobe.All.Where(IsChosen))
            figure.Show(accessory.For(figure.Model));
        return figure;
    }

    /// <summary>Draws a model on this skeleton. One that is not needed <paramref name="atOnce"/> is sculpted when first shown.</summary>
    public SceneObject Show(CharacterModel model, bool atOnce = true)
    {
        var holder = Object.Child(model.Name);
        if (atOnce)
            Draw();
        else
            holder.Add(new Eventos { ExecuteInStart = true }).Then(Draw);
        return holder;

        void Draw()
        {
            holder.Add(model.Renderer(Rig));
            if (model.Name == "Killer")
                Rig.Attach(Socket.RightGrip).Child("pick").Add(new MeshRenderer { Mesh = KillerBody.Pick });
        }
    }
}
