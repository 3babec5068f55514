/*
 * Holds one option as an immutable value, with a default for each field.
 */
namespace Footlights.Game.Chat.History;

public sealed record ChatOption(string ID = "", int Option = 0, string Content = "", int Role = 0);
