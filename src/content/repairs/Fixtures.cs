namespace Quorvane.Content;

/// <summary>What the builders of repairs share.</summary>
internal static class Fixtures
{
    private const string Moving = "moving";

    /// <summary>A machine for a prop that moves once.</summary>
    public static MachineDefinition Once(Func<Clip, Clip> motion) =>
        MachineDefinition.Of("fixture", new Clip("still"), motion(new Clip(Moving)));

    extension(SceneObject on)
    {
        /// <summary>Gives an object a motion made by <see cref="Once"/>. Returns what starts it, and does nothing after that.</summary>
        public Action Moves(MachineDefinition motion, params SoundClip[] sound)
        {
            var machine = on.Add(new AnimationMachine(motion));
            bool started = false;
            return () =>
            {
                if (started)
                    return;
                started = true;
                machine.Play(Moving);
                if (sound.Length > 0)
                    on.Sound(sound);
            };
        }

        public SceneObject Loose(Prop prop, Vector3 at = default, float yaw = 0) =>
            on.Place(prop, at, yaw, movable: true).Object;

        /// <summary>An item as it is seen once it is in its place.</summary>
        public SceneObject Fitted(ItemModel model, Vector3 at, float yaw = 0)
        {
            var fitted = on.Child($"fitted {model.Name}", at, yaw);
            fitted.Active = false;
            fitted.Add(new MeshRenderer { Mesh = model.Mesh });
            return fitted;
        }

        /// <summary>A list that plays a sound here.</summary>
        public Eventos Sounding(float after, params SoundClip[] clips) =>
            on.Add(new Eventos()).Then(() => on.Sound(clips), after);

        /// <summary>What lets enemies hear something here, for a list to call when the noise is made.</summary>
        public Action Noise()
        {
            var noise = on.Find<FireEventsEnemy>() ?? on.Add<FireEventsEnemy>();
            return () => noise.Noise(on);
        }

        /// <summary>A small plate with a number of litres and a bar, read from the object's front.</summary>
        public (Label Info, Picture Bar) FuelGauge(Vector3 at)
        {
            var plate = Canvas.InWorld("fuel gauge", on.Child("gauge", at, yaw: 180), new(150, 70), 0.0013f);
            // It is not lit, and must not glare at night.
            plate.Add(new WidgetGroup { Alpha = 0.7f });
            plate.Image(Skin.Slot, Anchoring.Fill());
            return (
                plate.Text("litres", Anchoring.Row(36, 4), TextStyle.Heading, Anchor.Centre),
                plate.Meter("level", Anchoring.Row(16, 44, 12), Palette.Brass)
            );
        }

        /// <summary>
        /// Keeps a usable object from the use ray until the returned action is called. It stays active, since a
        /// team-mate's claim may come sooner. Meanwhile a press there says <paramref name="why"/>, if that is given.
        /// </summary>
        public Action Withheld(SceneObject? icon, Phrase? why = null)
        {
            var target = on.Get<BoxCollider>();
            target.Enabled = false;
            icon.SetActive(false);
            var standIn = why is null ? null : on.Child("not yet");
            if (standIn is not null)
            {
                (standIn.Tag, standIn.Layer) = (Tags.Pickup, Layers.Usable);
                standIn.Add(new BoxCollider { Size = target.Size, IsTrigger = true });
                standIn.Add(new Excuse(why!));
            }
            return () =>
            {
                target.Enabled = true;
                icon.SetActive(on.Layer == Layers.Usable);
                standIn.SetActive(false);
            };
        }

        /// <summary>Does something once all of some lists have run.</summary>
        public void AfterAll(Action follows, params Eventos[] lists)
        {
            var counter = on.Add(new Mision { MaxAmount = lists.Length });
            counter.CompleteMision.Add(follows);
            foreach (var list in lists)
                list.Then(() => counter.SetAmount(1));
        }
    }

    /// <summary>Answers the use button with a few words.</summary>
    public sealed class Excuse(Phrase words) : GameComponent
    {
        public void Interactuar() => Game.ShowText(words, 3.2f);
    }
}
