/*
 * Names the kinds of advertisement; the member names reach analytics as text, so renaming one
 * changes the reported format.
 */
namespace Palisade.Game.Services;

public enum AdFormat
{
    INTERSTITIAL,
    REWARDED,
    BANNER,
}
