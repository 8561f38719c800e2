namespace Dorvane.State;

/// <summary>A type that travels in the binary text form.</summary>
internal interface IStoredRecord
{
    StreamRecord ToStream();
}

/// <summary>An object as a stream describes it: a class name, and members in their stored order.</summary>
internal sealed record StreamRecord(string ClassName, params StreamMember[] Members)
{
    public const string GameLibrary = "Tablecore, Version=1.4.1003.3008, Culture=neutral, PublicKeyToken=null";
    public const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public static bool IsSystemClass(string className) => className.StartsWith("System.", StringComparison.Ordinal);
}

/// <summary>An array whose items are all of one of the game's classes.</summary>
internal sealed record StreamArray(string ItemClass, StreamRecord[] Items);
