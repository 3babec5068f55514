namespace Footlights.Hosting;

/// <summary>A command line of <c>--name value…</c> options.</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, List<string>> _options = [];

    /// <param name="known">Each option as its usage line shows it, such as <c>--data-dir D</c>.</param>
    /// <exception cref="StartupException">An option is unknown, or has too few values.</exception>
    public Arguments(string[] words, params string[] known)
    {
        for (var i = 0; i < words.Length;)
        {
            var shape = known.Select(option => option.Split(' ')).FirstOrDefault(option => option[0] == words[i]);
            if (shape is null || i + shape.Length > words.Length)
            {
                throw new StartupException($"Cannot use '{words[i]}' like that. Options: {string.Join(", ", known)}")
                {
                    Notice = "启动游戏的参数有误。",
                };
            }

            _options[shape[0]] = [.. words[(i + 1)..(i + shape.Length)]];
            i += shape.Length;
        }
    }

    /// <summary>One of an option's values, or null if the option was not given.</summary>
    public string? this[string option, int index = 0] => _options.GetValueOrDefault(option)?[index];

    public bool Has(string option) => _options.ContainsKey(option);
}
