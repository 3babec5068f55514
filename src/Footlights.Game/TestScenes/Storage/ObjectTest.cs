namespace Footlights.Game.TestScenes.Storage;

/// <summary>A sample record that nests numbers, texts, lists and a map of records.</summary>
public sealed class ObjectTest
{
    public ClassA classA = new();
    public ClassB classB = new();
    public ClassC classC = new();

    private ISampleRecord[] Parts => [classA, classB, classC];

    // The store reads into new records, so they start empty: a member that it lost then shows as lost.
    public static ObjectTest Sample(Random random) => new()
    {
        classA = new ClassA { a = 10, b = 11, c = 12, name = nameof(ClassA) },
        classB = new ClassB
        {
            name = nameof(ClassB),
            test = [.. Enumerable.Range(0, 10).Select(index => $"value-{index}")],
        },
        classC = new ClassC
        {
            test = Enumerable.Range(0, 10).ToDictionary(
                index => $"{index}",
                index => new Item { id = random.Next(10), desc = $"desc{index}", price = random.Next(100, 1000) }),
            testList = [.. Enumerable.Range(0, 5).Select(_ => random.Next(10))],
            time = $"2019.6.{random.Next(1, 30)}",
        },
    };

    public override string ToString() => string.Join('\n', Parts.Select(part => string.Join("  ", part.Lines())));

    public void Log()
    {
        foreach (var (index, part) in Parts.Index())
        {
            if (index > 0)
            {
                LogJar.Debug(nameof(ObjectTest), "--------------------");
            }

            foreach (var line in part.Lines())
            {
                LogJar.Debug(part.GetType().Name, "{0}", line);
            }
        }
    }
}
