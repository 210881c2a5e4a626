using System.Text.Json;

namespace Quorvane.Dev;

/// <summary>How every command ends: its figures as one line of JSON, and an exit code.</summary>
public static class Report
{
    public static int Print(object figures, bool ok)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
        return ok ? 0 : 1;
    }
}
