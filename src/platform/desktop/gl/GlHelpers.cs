/*
 * Shortens common OpenGL calls into extension methods on GL. They work through the context's
 * current bindings: the makers leave their new object bound so that the caller can go on to fill
 * or describe it, and Layout reads whichever array buffer and vertex array are bound when it is
 * called.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

internal static unsafe class GlHelpers
{
    extension(GL gl)
    {
        /// <summary>Makes an empty texture and leaves it bound.</summary>
        public uint NewTexture(GLEnum shrinking, GLEnum growing, GLEnum edge)
        {
            uint texture = gl.GenTexture();
            // Takes the place of whatever the active texture unit held.
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)shrinking);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)growing);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)edge);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)edge);
            return texture;
        }

        /// <summary>Makes a filled buffer and leaves it bound.</summary>
        public uint NewBuffer<T>(GLEnum target, ReadOnlySpan<T> data)
            where T : unmanaged
        {
            uint buffer = gl.GenBuffer();
            // An element buffer is recorded in the vertex array bound at this moment, so the right
            // one has to be bound first.
            gl.BindBuffer(target, buffer);
            gl.BufferData(target, data, GLEnum.StaticDraw);
            return buffer;
        }

        // Leaves the unit active, so later texture calls, NewTexture among them, act on it.
        public void BindTextureAt(int unit, uint texture)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, texture);
        }

        /// <summary>Describes the bound buffer as tightly packed attributes. Whole numbers are read as 0..1.</summary>
        public void Layout<T>(uint firstLocation, params ReadOnlySpan<(int Count, GLEnum Type)> attributes)
            where T : unmanaged
        {
            // Offsets simply add up, so the fields of T must have the same order and no gaps.
            // Three floats, four unsigned bytes and two unsigned shorts start at 0, 12 and 16 and
            // make a T of 20 bytes, which is the stride.
            int offset = 0;
            foreach (var (count, type) in attributes)
            {
                gl.EnableVertexAttribArray(firstLocation);
                gl.VertexAttribPointer(
                    firstLocation++,
                    count,
                    type,
                    type != GLEnum.Float,
                    (uint)sizeof(T),
                    (void*)offset
                );
                // Types other than these two are counted as one byte per component.
                offset +=
                    count
                    * type switch
                    {
                        GLEnum.Float => 4,
                        GLEnum.UnsignedShort => 2,
                        _ => 1,
                    };
            }
        }

        public void Switch(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }
    }
}
