using System.Net.Http.Headers;
using System.Text;

namespace Wanders.Game.Framework;

/// <summary>Text fields, sent URL-encoded in the order added: <c>new HttpForm { { "uuid", id } }</c>.</summary>
public sealed class HttpForm : List<KeyValuePair<string, string>>
{
    public void Add(string name, string value) => Add(KeyValuePair.Create(name, value));
}

/// <summary>One section of a multipart body. With a file name it is sent as a file.</summary>
public sealed record MultipartSection(string Name, byte[] Data, string? FileName = null, string? ContentType = null)
{
    public MultipartSection(string name, string text) : this(name, Encoding.UTF8.GetBytes(text)) { }

    internal static HttpContent Join(IEnumerable<MultipartSection> sections)
    {
        var body = new MultipartFormDataContent();
        foreach (var (name, data, fileName, contentType) in sections)
        {
            var content = new ByteArrayContent(data);
            content.Headers.ContentType = contentType is null ? null : MediaTypeHeaderValue.Parse(contentType);
            // Left to itself the client sends the names without quotes, which some servers do not accept.
            content.Headers.ContentDisposition = new("form-data") { Name = Quoted(name), FileName = Quoted(fileName) };
            body.Add(content);
        }
        return body;
    }

    private static string? Quoted(string? name) => name is null ? null : $"\"{name.Replace("\"", "%22")}\"";
}
