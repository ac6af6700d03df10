/*
 * Names the edge a banner sits at; zero is neither.
 */
namespace Brimfrost.Game;

public enum BannerPosition
{
    Top = 1,
    Bottom = 2,
}
