namespace Brindle.Client.Modules;

/// <summary>The <c>Type</c> column of a task row.</summary>
public enum TaskType
{
    Loop = 1000,
    Normal = 2000,
}
