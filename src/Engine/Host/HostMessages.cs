using System.Collections.Concurrent;

namespace Engine
{
    /// <summary>
    /// Calls from outside the frame loop (the host app's callbacks) to a named method on a named object.
    /// They may arrive from any thread and are delivered at the start of the next frame.
    /// </summary>
    public static class HostMessages
    {
        static HostMessages() => ProcessState.Register(typeof(HostMessages), Reset);
        static readonly ConcurrentQueue<(string obj, string method, string arg)> queue = new ConcurrentQueue<(string, string, string)>();

        public static void Send(string objectName, string method, string argument = null) => queue.Enqueue((objectName, method, argument));

        internal static void Deliver()
        {
            while (queue.TryDequeue(out var m))
            {
                var target = SceneManager.FindObject(m.obj);
                if (target == null || !target.SendMessage(m.method, m.arg))
                    Log.Warning("Host message " + m.obj + "." + m.method + " found no receiver.");
            }
        }

        internal static void Reset() { while (queue.TryDequeue(out _)) { } }
    }
}
