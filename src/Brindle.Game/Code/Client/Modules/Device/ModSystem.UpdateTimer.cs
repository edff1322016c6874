namespace Brindle.Game.Client.Modules.Device;

public partial class ModSystem
{
    /// <summary>The callbacks of one period and when they last ran.</summary>
    public sealed class UpdateTimer
    {
        /// <summary>Every callback of this period, run in registration order.</summary>
        public Action? func;

        /// <summary>Real time of the last run; 0 while new, so a new timer runs at the next check.</summary>
        public float lastUpdateTime;

        public bool IsEmpty => func == null;
    }
}
