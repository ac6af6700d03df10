using System.Net.Http.Headers;
using System.Text;

namespace Brimfrost.Engine;

/// <summary>One section of a multipart form: a text, or a file when it has a file name.</summary>
public sealed record FormSection(string Name, byte[] Content, string? FileName = null, string? ContentType = null)
{
    public FormSection(string name, string? text)
        : this(name, Encoding.UTF8.GetBytes(text ?? ""))
    {
    }

    internal HttpContent ToContent()
    {
        var content = new ByteArrayContent(Content);
        content.Headers.ContentDisposition = new ContentDispositionHeaderValue("form-data")
        {
            Name = $"\"{Name}\"",
            FileName = FileName == null ? null : $"\"{FileName}\"",
        };
        if (ContentType != null)
            content.Headers.TryAddWithoutValidation("Content-Type", ContentType);
        return content;
    }
}
