/*
 * Says how a showing ended, for the callback of IVideoAdNetwork.Show.
 */
namespace Vadado.Platform.Services.Ads;

public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}
