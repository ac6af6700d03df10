/*
 * Gathers the sections of a multipart request and posts them. The constructor puts the session's
 * signature first, the chained Add calls append in call order, and Post sends what is there.
 */
using System.Globalization;

namespace Brimfrost.Game.Cloud;

/// <summary>A multipart form, signed for the session.</summary>
public sealed class Upload
{
    private const string FileContentType =
        "multipart/form-data; boundary=---------------------------974767299852498929531610575--";

    private readonly List<FormSection> sections = [];

    /// <summary>
    /// Making the form moves the session's key on, even if nothing is posted. Without a key no
    /// signature is added.
    /// </summary>
    public Upload() => new AuthForm().AddToMultipartFormData(sections);

    public Upload Add(string name, string? text) => Add(new FormSection(name, text));

    public Upload Add(string name, int number) => Add(name, number.ToString(CultureInfo.InvariantCulture));

    public Upload Add(string name, bool flag) => Add(name, flag ? "true" : "false");

    public Upload AddFile(string name, string fileName, byte[] content) =>
        Add(new FormSection(name, content, fileName, FileContentType));

    public WebRequest Post(string url) => WebRequest.Post(url, sections);

    private Upload Add(FormSection section)
    {
        sections.Add(section);
        return this;
    }
}
