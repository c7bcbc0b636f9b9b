/*
 * Records shares in call order instead of opening a sheet; a null Link marks the text-only
 * overload.
 */
namespace Vadado.Platform.Services.Fakes;

public sealed class RecordingShareSheet : IShareSheet
{
    public List<(string Text, string? Link)> Shares { get; } = [];

    public void Share(string text) => Shares.Add((text, null));

    public void Share(string text, string link) => Shares.Add((text, link));
}
