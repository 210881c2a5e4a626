namespace Quorvane.Content;

/// <summary>Takes boxes out of boxes, which is how walls get their doorways and floors their hatches.</summary>
public static class Carving
{
    private const float Sliver = 0.001f;

    extension(Bounds box)
    {
        /// <summary>What is left of the box without the holes, as few boxes that do not overlap.</summary>
        public List<Bounds> Without(IEnumerable<Bounds> holes)
        {
            List<Bounds> left = [box];
            foreach (var hole in holes)
                for (int i = left.Count - 1; i >= 0; i--)
                {
                    var rest = left[i];
                    if (!rest.Grown(-Sliver).Overlaps(hole))
                        continue;
                    left.RemoveAt(i);
                    // Height comes last, so that what stands beside a doorway reaches from floor to ceiling.
                    foreach (int axis in (ReadOnlySpan<int>)[0, 2, 1])
                    {
                        if (hole.Min[axis] > rest.Min[axis] + Sliver)
                        {
                            left.Add(rest with { Max = rest.Max.WithElement(axis, hole.Min[axis]) });
                            rest = rest with { Min = rest.Min.WithElement(axis, hole.Min[axis]) };
                        }
                        if (hole.Max[axis] < rest.Max[axis] - Sliver)
                        {
                            left.Add(rest with { Min = rest.Min.WithElement(axis, hole.Max[axis]) });
                            rest = rest with { Max = rest.Max.WithElement(axis, hole.Max[axis]) };
                        }
                    }
                }
            return left;
        }

        /// <summary>The layer of some thickness that lies against one side of the box; inside it, if negative.</summary>
        public Bounds Skin(Vector3 outwards, float thickness)
        {
            var middle = box.Center + outwards * (box.Size / 2 + new Vector3(thickness / 2));
            return Bounds.Around(
                middle,
                Vector3.Lerp(box.Size, new Vector3(MathF.Abs(thickness)), Vector3.Abs(outwards))
            );
        }

        public Bounds Between(float bottom, float top) => new(box.Min with { Y = bottom }, box.Max with { Y = top });

        /// <summary>Grown sideways, but not in height.</summary>
        public Bounds Widened(float margin) => box.Grown(margin).Between(box.Min.Y, box.Max.Y);

        public Bounds Moved(Vector3 by) => new(box.Min + by, box.Max + by);
    }
}
