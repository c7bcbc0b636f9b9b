/*
 * Names the screen edge a banner is created for.
 */
namespace Vadado.Platform.Services.Ads;

public enum BannerPosition
{
    Top,
    Bottom,
}
