using Footlights.Foundation.Services.Persistence;

namespace Footlights.Foundation.Tests.Services;

/// <summary>Saves one generation after another until it is killed, and prints each once it is written.</summary>
internal static class EndlessSaver
{
    public static byte[] Record(int generation) => [.. BitConverter.GetBytes(generation), .. new byte[200_000]];

    private static void Main(string[] args)
    {
        var file = new SaveFile(args[0]);
        for (var generation = int.Parse(args[1]); ; generation++)
        {
            file.Set("first", Record(generation));
            file.Set("second", Record(generation));
            file.Sync();
            Console.WriteLine(generation);
        }
    }
}
