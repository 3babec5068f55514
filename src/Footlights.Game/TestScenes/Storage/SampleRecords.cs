/*
 * Holds the record types that ObjectTest nests and the store saves. Each part describes itself
 * through Lines, which ObjectTest joins into one line of text for the screen and logs entry by
 * entry.
 */
namespace Footlights.Game.TestScenes.Storage;

/// <summary>A part of an <see cref="ObjectTest"/>.</summary>
public interface ISampleRecord
{
    /// <summary>Its members in words, for the screen and the log.</summary>
    IEnumerable<string> Lines();
}

public sealed class ClassA : ISampleRecord
{
    public int a;
    public int b;
    public int c;
    public string name = "";

    public IEnumerable<string> Lines() => [$"a={a},b={b},c={c},name={name}"];
}

public sealed class ClassB : ISampleRecord
{
    public List<string> test = [];
    public string name = "";

    /// <summary>
    /// The name comes first, so the ten entries of the sample make eleven lines.
    /// </summary>
    public IEnumerable<string> Lines() => [$"name={name}", .. test.Select(entry => $"test value = {entry}")];
}

public sealed class ClassC : ISampleRecord
{
    public Dictionary<string, Item> test = [];
    public string time = "";
    public List<int> testList = [];

    /// <summary>
    /// Shows an item's key and price only; a lost id or desc would not be seen here. The sample
    /// gives 10 + 1 + 5 = 16 lines.
    /// </summary>
    public IEnumerable<string> Lines() =>
    [
        .. test.Select(entry => $"key={entry.Key},price={entry.Value.price}"),
        $"time={time}",
        .. testList.Select(number => $"testlist={number}"),
    ];
}

public sealed class Item
{
    public int id;
    public string desc = "";
    public float price;
}
