namespace Brindle.Client.Modules;

/// <summary>The <c>Type</c> column of a task row.</summary>
public enum TaskType
{
    Loop = 1000,
    Normal = 2000,

    /// <summary>In the pool the day's tasks are drawn from; tracked only on the days it is drawn, paid once.</summary>
    Daily = 3000,
}
