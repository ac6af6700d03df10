/*
 * Values index Font's arrays, and names pick its embedded typeface files.
 */
namespace Brimfrost.Engine;

public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
}
