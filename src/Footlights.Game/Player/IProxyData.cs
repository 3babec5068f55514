namespace Footlights.Game.Player;

/// <summary>A proxy whose state is a record of the save file.</summary>
public interface IProxyData
{
    /// <summary>Loads the record, or makes a new one and answers false.</summary>
    bool Load();

    /// <summary>Stores the record; with <paramref name="sync"/>, also writes the file.</summary>
    void Save(bool sync);
}
