namespace Quorvane.Content;

/// <summary>Puts props and plain solids into a scene, indoors or out.</summary>
public static class Placing
{
    extension(SceneObject parent)
    {
        /// <summary>Stands a prop here as baked scenery, with its collider, its moving parts and its light.</summary>
        /// <param name="movable">For a prop that will move or vanish, and so cannot be baked.</param>
        public Furnishing Place(Prop prop, Vector3 at = default, float yaw = 0, bool movable = false)
        {
            var body = parent.Child(prop.Name, at, yaw);
            body.Add(new MeshRenderer { Mesh = prop.Mesh, Static = !movable });
            if (prop.Solid)
            {
                body.Tag = prop.Footing;
                body.Add(new BoxCollider { Center = Vector3.Up * prop.Size.Y / 2, Size = prop.Size });
                if (movable)
                    body.Add<NotBaked>();
            }
            if (prop.Glow is { } glow)
                body.Shine(glow);
            return new(body, prop)
            {
                Leaf = prop.Leaf is { } leaf ? body.Place(leaf.Prop, leaf.At, leaf.Yaw, movable: true).Object : null,
                Drawers =
                [
                    .. prop.Drawers.Select(part => new SlidingDrawer(
                        body.Place(part.Prop, part.At, part.Yaw, movable: true).Object,
                        part.Prop.Size
                    )),
                ],
            };
        }

        public Light Shine(Glow glow) =>
            parent
                .Child("light", glow.At)
                .Add(
                    new Light
                    {
                        Color = glow.Color,
                        Intensity = glow.Intensity,
                        Range = glow.Range,
                        Baked = glow.Sets,
                        Halo = glow.Halo,
                        Radius = glow.Radius,
                    }
                );

        /// <summary>Baked scenery drawn in this object's space. The name must be unique in the whole game.</summary>
        public SceneObject Scenery(string name, Action<MeshBuilder> model) =>
            parent.Place(Prop.Trinket(name, default, model)).Object;

        /// <summary>Unseen boxes that stop bodies.</summary>
        public SceneObject Solids(string name, string footing, params IEnumerable<Bounds> boxes)
        {
            var solids = parent.Child(name);
            solids.Tag = footing;
            foreach (var box in boxes)
                solids.Add(new BoxCollider { Center = box.Center, Size = box.Size });
            return solids;
        }

        /// <summary>Unseen boxes that stop only the use ray, which would otherwise reach through walls and floors.</summary>
        public void Blockers(params IEnumerable<Bounds> boxes)
        {
            var blockers = parent.Child("blockers");
            blockers.Layer = Layers.Usable;
            foreach (var box in boxes)
                blockers.Add(
                    new BoxCollider
                    {
                        Center = box.Center,
                        Size = box.Size,
                        IsTrigger = true,
                    }
                );
        }

        /// <summary>An unseen slab whose top runs from one point to another.</summary>
        public SceneObject Slope(string name, string footing, Vector3 from, Vector3 to, float width, float thickness)
        {
            var slope = parent.Solids(
                name,
                footing,
                new Bounds(new(-width / 2, -thickness, 0), new(width / 2, 0, from.DistanceTo(to)))
            );
            (slope.LocalPosition, slope.LocalRotation) = (from, Quaternion.LookAlong(to - from));
            return slope;
        }

        /// <summary>Names a view for screenshots and benchmarks.</summary>
        public void View(string name, Vector3 from, Vector3 towards)
        {
            var view = parent.Child(name, from);
            view.LocalRotation = Quaternion.LookAlong(towards - from);
            view.Add<NamedView>();
        }
    }
}

/// <summary>Marks an object as a named view of the level, along its forward.</summary>
public sealed class NamedView : Component;
