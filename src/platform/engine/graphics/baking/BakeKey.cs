using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Engine;

/// <summary>A SHA-256 fed with values as their bytes, which are the same in every process of one build.</summary>
internal sealed class BakeKey
{
    private readonly IncrementalHash hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);

    /// <summary>Small values gather here, so that the hash is not called for every number.</summary>
    private readonly byte[] pending = new byte[4096];
    private int used;

    /// <summary>A model's own digest: the corners and triangles of its parts, whose materials are keyed apart.</summary>
    public static byte[] Of(MeshData model)
    {
        var key = new BakeKey();
        key.Add(model.Parts.Length);
        foreach (var part in model.Parts)
        {
            key.AddSpan<Vertex>(part.Vertices);
            key.AddSpan<int>(part.Indices);
        }
        return key.Finish();
    }

    /// <remarks>Only for types without padding, whose bytes are all their value.</remarks>
    public void Add<T>(T value)
        where T : unmanaged => Append(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    public void AddSpan<T>(ReadOnlySpan<T> values)
        where T : unmanaged
    {
        Add(values.Length);
        Append(MemoryMarshal.AsBytes(values));
    }

    public void Add(string text)
    {
        Add(text.Length);
        Append(Encoding.UTF8.GetBytes(text));
    }

    public void Add(byte[] digest) => Append(digest);

    /// <summary>Everything that a material says; a picture stands for its name and the light it gives back.</summary>
    public void Add(Material material)
    {
        Add(material.Name);
        Add(material.Texture is not null);
        if (material.Texture is { } texture)
        {
            Add(texture.Name);
            Add(texture.Repeats);
            Add(texture.MeanLinear);
        }
        Add(material.Color);
        Add(material.Tiling);
        Add(material.Gloss);
        Add(material.Metal);
        Add(material.Glow);
        Add(material.GlowsWithLamps);
        Add((int)material.Blending);
        Add(material.TwoSided);
        Add(material.Unlit);
        Add(material.IgnoresFog);
        Add(material.Scroll);
        Add(material.Ripples);
    }

    public void Add(NightSky sky)
    {
        Add(sky.Moon);
        Add(sky.MoonLight);
        Add(sky.Glow);
    }

    public byte[] Finish()
    {
        hash.AppendData(pending.AsSpan(0, used));
        var digest = hash.GetHashAndReset();
        hash.Dispose();
        return digest;
    }

    private void Append(ReadOnlySpan<byte> bytes)
    {
        if (used + bytes.Length > pending.Length)
        {
            hash.AppendData(pending.AsSpan(0, used));
            used = 0;
        }
        if (bytes.Length > pending.Length)
            hash.AppendData(bytes);
        else
        {
            bytes.CopyTo(pending.AsSpan(used));
            used += bytes.Length;
        }
    }
}
