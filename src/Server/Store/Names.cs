using System.Text;

namespace Brimfrost.Server;

internal static class Names
{
    /// <summary>The form in which names are compared: without case, and with look-alike forms of a letter made one.</summary>
    public static string Fold(string name)
    {
        try
        {
            return name.Normalize(NormalizationForm.FormKC).ToUpperInvariant();
        }
        catch (ArgumentException)
        {
            // It holds a code point that is no character.
            return name.ToUpperInvariant();
        }
    }
}
