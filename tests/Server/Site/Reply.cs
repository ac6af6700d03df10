using System.IO.Compression;
using System.Net;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Server.Tests;

internal sealed record Reply(HttpStatusCode Status, string Text)
{
    /// <summary>The text of a reply that must have succeeded.</summary>
    public string Ok
    {
        get
        {
            Assert.True(Status == HttpStatusCode.OK, $"{Status}: {Text}");
            return Text;
        }
    }

    /// <summary>Whether the JSON came plain or zipped.</summary>
    public JToken Json
    {
        get
        {
            if (Ok[0] is '{' or '[')
                return JToken.Parse(Text);
            using var reader =
                new StreamReader(new GZipStream(new MemoryStream(Convert.FromBase64String(Text)), CompressionMode.Decompress));
            return JToken.Parse(reader.ReadToEnd());
        }
    }
}
