using Vadado.Platform.Hosting;
using Vadado.Platform.Text;

namespace Vadado.Desktop.Hosting;

/// <summary>The game and the font files the window draws its text with: the text fonts, and the
/// symbol font they fall back on for characters they lack; and the PNG the window shows as its icon.</summary>
public sealed record GameContent(IGameDefinition Game, FontFile RegularFont, FontFile BoldFont, FontFile SymbolFont, byte[]? WindowIcon = null);
