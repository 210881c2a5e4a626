using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Engine;

/// <summary>A SHA-256 fed with values as their bytes, which are the same in every process of one build.</summary>
internal sealed class BakeKey
{
    private readonly IncrementalHash hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);

    /// <summary>A model's own digest: its parts' materials, corners and triangles.</summary>
    public static byte[] Of(MeshData model)
    {
        var key = new BakeKey();
        key.Add(model.Parts.Length);
        foreach (var part in model.Parts)
        {
            key.Add(part.Material);
            key.AddSpan<Vertex>(part.Vertices);
            key.AddSpan<int>(part.Indices);
        }
        return key.Finish();
    }

    /// <remarks>Only for types without padding, whose bytes are all their value.</remarks>
    public void Add<T>(T value)
        where T : unmanaged => hash.AppendData(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    public void AddSpan<T>(ReadOnlySpan<T> values)
        where T : unmanaged
    {
        Add(values.Length);
        hash.AppendData(MemoryMarshal.AsBytes(values));
    }

    public void Add(string text)
    {
        Add(text.Length);
        hash.AppendData(Encoding.UTF8.GetBytes(text));
    }

    public void Add(byte[] digest) => hash.AppendData(digest);

    public void Add(Material material) => AddRecord(material);

    /// <summary>
    /// Every public property of a record, by name, so that whatever a material or the sky comes to say is keyed without
    /// anybody having to remember to add it here. A texture stands for its name and the light it gives back.
    /// </summary>
    public void AddRecord(object record)
    {
        foreach (var property in PropertiesOf(record.GetType()))
        {
            Add(property.Name);
            switch (property.GetValue(record))
            {
                case null:
                    Add((byte)0);
                    break;
                case string text:
                    Add(text);
                    break;
                case float number:
                    Add(number);
                    break;
                case bool flag:
                    Add(flag);
                    break;
                case int number:
                    Add(number);
                    break;
                case Enum choice:
                    Add(Convert.ToInt64(choice, System.Globalization.CultureInfo.InvariantCulture));
                    break;
                case Color color:
                    Add(color);
                    break;
                case Vector2 vector:
                    Add(vector);
                    break;
                case Vector3 vector:
                    Add(vector);
                    break;
                case Texture texture:
                    Add(texture.Name);
                    Add(texture.Repeats);
                    Add(texture.MeanLinear);
                    break;
                case var other:
                    throw new NotSupportedException(
                        $"A bake cannot be keyed by {record.GetType().Name}.{property.Name}, a {other.GetType().Name}."
                    );
            }
        }
    }

    public byte[] Finish()
    {
        var digest = hash.GetHashAndReset();
        hash.Dispose();
        return digest;
    }

    private static readonly Dictionary<Type, PropertyInfo[]> properties = [];

    private static PropertyInfo[] PropertiesOf(Type type)
    {
        lock (properties)
        {
            if (!properties.TryGetValue(type, out var found))
                properties[type] = found = [
                    .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                        .Where(property => property.GetIndexParameters().Length == 0)
                        .OrderBy(property => property.Name, StringComparer.Ordinal),
                ];
            return found;
        }
    }
}
