using Dorvane.Protocol;

namespace Dorvane.Services;

/// <summary>A record with a token in it, kept between runs in a file that only this user can read. A damaged one reads as none.</summary>
internal sealed class SecretFile<T>(DataFolder folder, string name)
    where T : class
{
    public T? Value { get; private set; } = folder.Read(name) is { } stored ? WebJson.Read<T>(stored) : null;

    public void Store(T value)
    {
        Value = value;
        folder.Write(name, WebJson.Write(value), isSecret: true);
    }

    public void Forget()
    {
        Value = null;
        folder.Delete(name);
    }
}
