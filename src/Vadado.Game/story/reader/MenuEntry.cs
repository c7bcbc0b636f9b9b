namespace Vadado.Game.Story.Reader;

/// <summary>One button of the story menu: its object's name, its words, its look and its action.</summary>
internal sealed record MenuEntry(string Name, string Text, string Kit, Action Action);
