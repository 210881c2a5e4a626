namespace Quorvane.Content;

/// <summary>Declares missions. Hints follow them in the order in which they are declared, and their steps likewise.</summary>
public static class Missions
{
    extension(Stage stage)
    {
        /// <param name="done">Shown on every client when the last step is done. It should say what comes next.</param>
        public Mission Mission(string id, Phrase? done = null)
        {
            var (game, record) = (stage.Game, new TypeMision(id) { msm = done });
            game.pistas.mision.typeMision.Add(record);
            record.Complete.Add(() => game.pistas.SetMision(id));
            if (done is not null)
                record.Complete.Add(() => game.sm.PlayInHead(StorySounds.MissionDone));
            return new Mission(stage, record);
        }

        /// <summary>Shows the scene's own arrow, which goes out when the player gets near. It needs no hint.</summary>
        public void PointTo(SceneObject place)
        {
            stage.Guidance.Signpost.PointerTarget(place);
            stage.Guidance.Signpost.StartTargetPointer();
        }
    }

    /// <summary>Makes an object a place of its own for the arrows.</summary>
    public static SceneObject AsLocation(this SceneObject place, string id)
    {
        if (place.Find<Location>() is null)
            place.Add(new Location { idLocation = id });
        return place;
    }
}

/// <summary>A mission being declared.</summary>
public sealed class Mission(Stage stage, TypeMision record)
{
    public string Id => record.MisionID;
    public TypeMision Record => record;

    /// <summary>The step that using an object does. Hints lead to the items first, then to the object.</summary>
    public Mission Step(MissionObject doneBy, params int[] items)
    {
        (doneBy.MisionID, doneBy.SubMisionID) = (Id, $"{record.subMisiones.Count + 1} {doneBy.Object.Name}");
        return Step(doneBy.SubMisionID, doneBy.location ??= doneBy.Object, items);
    }

    /// <inheritdoc cref="Step(MissionObject, int[])"/>
    public Mission Step(InstantStep doneBy, params int[] items)
    {
        (doneBy.MisionID, doneBy.SubMisionID) = (Id, $"{record.subMisiones.Count + 1} {doneBy.Object.Name}");
        return Step(doneBy.SubMisionID, doneBy.location ??= doneBy.Object, items);
    }

    /// <summary>A step that something else reports, on every client: see <see cref="Finish"/>.</summary>
    public Mission Step(string id, SceneObject place, params int[] items)
    {
        var step = new SubMision(id, place.AsLocation($"{Id}/{id}"));
        step.objForMisions.AddRange(items.Select(item => new ObjForMision(item)));
        record.subMisiones.Add(step);
        return this;
    }

    /// <summary>
    /// Where the last step declared is done, the item is made. A step that needs it, when none lies about, leads to
    /// the items of this one and then here, also once this step is done, for as long as it can still make one.
    /// </summary>
    public Mission Makes(int item, Func<bool> canMake)
    {
        var step = record.subMisiones[^1];
        step.canMake = canMake;
        stage.Guidance.MadeAt[item] = step;
        return this;
    }

    /// <summary>What follows on every client, once, when the last step is done.</summary>
    public Mission Then(Action follows)
    {
        record.Complete.Add(Once);
        return this;

        void Once()
        {
            record.Complete.Remove(Once);
            follows();
        }
    }

    /// <summary>Reports a step on this client.</summary>
    public void Finish(string step) => ManageEvent.eventos.MisionComplete.Invoke(Id, step);

    /// <summary>From now on this client's hints put the mission before those declared earlier.</summary>
    public void Prioritise() => stage.Game.pistas.SetMisionPriority(Id);
}
