using Brindle.Engine;
using Brindle.Engine.Platform;

namespace Brindle.Testing;

/// <summary>
/// A file store that lets the disk say no: around another store, each operation first asks
/// <see cref="Fault"/>, which may hand back the exception the disk would give (no permission to read
/// one file, a lock, a full disk). For tests of the paths a machine running as an administrator
/// cannot reach with file permissions.
/// </summary>
public sealed class FaultingFileStore(IFileStore inner) : IFileStore
{
    public enum Operation { Exists, Read, Write, Append, Delete, List }

    /// <summary>The exception to throw for an operation on a name, or null to let it through.</summary>
    public Func<Operation, string, Exception?> Fault { get; set; } = (_, _) => null;

    public IFileStore Inner => inner;

    public string RootPath => inner.RootPath;

    /// <summary>A fault for reads of exactly these names: no permission, as the disk reports it.</summary>
    public static Func<Operation, string, Exception?> Unreadable(params string[] names) => (op, name) =>
        op == Operation.Read && names.Contains(name) ? new UnauthorizedAccessException($"Access to the path '{name}' is denied.") : null;

    /// <summary>A fault for every write: a read-only folder.</summary>
    public static Func<Operation, string, Exception?> ReadOnly() => (op, name) =>
        op is Operation.Write or Operation.Append or Operation.Delete ? new UnauthorizedAccessException($"Access to the path '{name}' is denied.") : null;

    public bool Exists(string name)
    {
        Check(Operation.Exists, name);
        return inner.Exists(name);
    }

    public string? ReadAllText(string name)
    {
        Check(Operation.Read, name);
        return inner.ReadAllText(name);
    }

    public byte[]? ReadAllBytes(string name)
    {
        Check(Operation.Read, name);
        return inner.ReadAllBytes(name);
    }

    public void WriteAllText(string name, string content)
    {
        Check(Operation.Write, name);
        inner.WriteAllText(name, content);
    }

    public void WriteAllBytes(string name, byte[] content)
    {
        Check(Operation.Write, name);
        inner.WriteAllBytes(name, content);
    }

    public void AppendLine(string name, string line)
    {
        Check(Operation.Append, name);
        inner.AppendLine(name, line);
    }

    public long? Length(string name)
    {
        Check(Operation.Exists, name);
        return inner.Length(name);
    }

    public bool Move(string from, string to)
    {
        Check(Operation.Write, to);
        return inner.Move(from, to);
    }

    public bool Delete(string name)
    {
        Check(Operation.Delete, name);
        return inner.Delete(name);
    }

    public IReadOnlyList<string> List(string folder)
    {
        Check(Operation.List, folder);
        return inner.List(folder);
    }

    private void Check(Operation operation, string name)
    {
        if (Fault(operation, name) is { } e) throw e;
    }
}
