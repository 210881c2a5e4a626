/*
 * Names MeshBuilder pens as extension properties, each a With call that changes the finish but
 * keeps the placement, so front.Brass still draws where front was put; Oak and Walnut differ by
 * tint alone.
 */
namespace Quorvane.Content;

/// <summary>Pens for the finishes that recur all over the estate.</summary>
public static class Tints
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Oak => mesh.With(Materials.Wood, 0xE6E0D8);
        public MeshBuilder Walnut => mesh.With(Materials.Wood, 0xC0A8A0);
        public MeshBuilder Brass => mesh.With(Materials.Metal, 0xE0B66A);
        public MeshBuilder Steel => mesh.With(Materials.Metal, 0xC8CCD0);
        public MeshBuilder Iron => mesh.With(Materials.Metal, 0x5C5A5A);
        public MeshBuilder China => mesh.With(Materials.Enamel);
        public MeshBuilder Soot => mesh.With(Materials.Plain, 0x1C1A19);
    }
}
