namespace Brimfrost.Game;

/// <summary>In the order of the settings' dropdown; the number is what is stored.</summary>
public enum LanguageCode
{
    EN = 0,
    FR = 1,
    JA = 2,
    ES = 3,
    NO = 4,
}
