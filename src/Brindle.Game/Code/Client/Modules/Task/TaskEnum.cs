namespace Brindle.Game.Client.Modules.Task;

/// <summary>Task ids the code names; the table may hold others.</summary>
public enum TaskEnum
{
    Level = 1001,
    Star = 1002,
}
