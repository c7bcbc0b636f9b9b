using Vadado.Platform.Hosting;

namespace Vadado.Desktop.Hosting;

/// <summary>The game and the font files the window draws its text with.</summary>
public sealed record GameContent(IGameDefinition Game, byte[] RegularFont, byte[] BoldFont);
