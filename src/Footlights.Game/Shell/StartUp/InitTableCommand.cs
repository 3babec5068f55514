namespace Footlights.Game.Shell.StartUp;

/// <summary>Loads all tables side by side. One that fails is logged, and the game starts without it.</summary>
public static class InitTableCommand
{
    public static async Task Execute()
    {
        TableManager.Init(new AddressLoader<TextAsset>());
        await Load(TableConfig.GetConfig());
    }

    private static async Task Load(List<(string File, Type Type)> tables)
    {
        var count = 0;
        foreach (var (file, type) in tables)
        {
            TableManager.LoadTable(type, file, Answered);
        }

        await Wait.Until(() => count == tables.Count);

        void Answered(ErrorResult result)
        {
            if (result.IsError)
            {
                LogJar.Error(nameof(InitTableCommand), "load table error:{0}", result.Error);
            }

            count++;
        }
    }
}
