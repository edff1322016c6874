namespace Brindle.Plugin.Util;

public static class AsyncExt
{
    /// <summary>
    /// Walks <paramref name="source"/> one element at a time: <paramref name="step"/> gets the element
    /// and a continuation, and the next element is taken only once the continuation is called, at once
    /// or later from a callback. <paramref name="done"/> runs after the last element. A step that never
    /// calls its continuation stops the walk.
    /// </summary>
    /// <remarks>
    /// Steps that continue at once are run by a loop rather than by nesting, so a long chain of them does
    /// not grow the stack. The next step then starts when the current step returns, not inside the
    /// continuation call.
    /// </remarks>
    public static void ForEachAsync<T>(this IEnumerable<T> source, Action<T, Action> step, Action done)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(step);
        ArgumentNullException.ThrowIfNull(done);
        new Walk<T>(source.GetEnumerator(), step, done).Run();
    }

    private sealed class Walk<T>
    {
        private readonly IEnumerator<T> _items;
        private readonly Action<T, Action> _step;
        private readonly Action _done;
        private readonly Action _next;
        private bool _running;
        private bool _nextRequested;

        public Walk(IEnumerator<T> items, Action<T, Action> step, Action done)
        {
            _items = items;
            _step = step;
            _done = done;
            _next = Next;
        }

        public void Run()
        {
            _running = true;
            try
            {
                do
                {
                    _nextRequested = false;
                    if (!_items.MoveNext())
                    {
                        _items.Dispose();
                        _done();
                        return;
                    }

                    _step(_items.Current, _next);
                }
                while (_nextRequested);
            }
            finally
            {
                _running = false;
            }
        }

        private void Next()
        {
            if (_running)
            {
                // Called from inside the step that is running: the loop in Run takes the next element.
                _nextRequested = true;
                return;
            }

            Run();
        }
    }
}
