using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brindlecay.Platform;

/// <summary>
/// A document that a local service keeps. It is replaced whole or not at all, and a damaged one is set
/// aside so that the service starts afresh. A disk error is a <see cref="ServiceError.Storage"/>.
/// </summary>
internal sealed class JsonFile<T>(string path)
    where T : class, new()
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        RespectRequiredConstructorParameters = true,
    };

    public T Read()
    {
        try
        {
            if (!File.Exists(path))
                return new T();
            if (Parse(File.ReadAllBytes(path)) is { } document)
                return document;

            Log.Warning($"{Path.GetFileName(path)} is damaged and has been set aside.");
            File.Move(path, path + ".damaged", overwrite: true);
            return new T();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ServiceException(ServiceError.Storage, $"Could not read {Path.GetFileName(path)}.", error);
        }
    }

    public void Update(Action<T> change)
    {
        T document = Read();
        change(document);
        Write(document);
    }

    public void Write(T document)
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(document, Options));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ServiceException(ServiceError.Storage, $"Could not write {Path.GetFileName(path)}.", error);
        }
    }

    private static T? Parse(byte[] json)
    {
        try
        {
            // No null is ever written, so one that is read is damage, however deep it lies.
            for (var reader = new Utf8JsonReader(json); reader.Read(); )
            {
                if (reader.TokenType == JsonTokenType.Null)
                    return null;
            }
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
