using System.Runtime.InteropServices;
using Broadside.Engine;

namespace Broadside;

/// <summary>
/// SIGTERM and SIGINT (Ctrl+C) ask the game to quit at the end of its frame instead of killing it, so what
/// it holds open is closed properly. A second signal while it is still stopping ends the process at once.
/// </summary>
static class StopSignals
{
    public static IDisposable Register(GameEngine engine)
    {
        int received = 0;
        void OnSignal(PosixSignalContext context)
        {
            if (Interlocked.Increment(ref received) > 1) return; // the second one: the default action
            context.Cancel = true;
            engine.Quit();
        }
        return new Registrations(PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal), PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal));
    }

    sealed class Registrations(params PosixSignalRegistration[] registrations) : IDisposable
    {
        public void Dispose()
        {
            foreach (var r in registrations) r.Dispose();
        }
    }
}
