using Raylib_cs;

namespace KitchenDays.Engine.Raylib;

/// <summary>
/// Opens the sound device, or explains why not. Opening is tried on a helper thread with a time limit, because a broken
/// sound server can block the open call; the game must start silent rather than hang. Setting KITCHENDAYS_AUDIO=off
/// skips the device altogether (CI machines have no sound card).
/// </summary>
public static class AudioDevice
{
    public const string SwitchVariable = "KITCHENDAYS_AUDIO";

    static readonly object Gate = new();
    static bool s_open;

    public static bool isOpen { get { lock (Gate) return s_open; } }

    /// <summary>True when the environment asks for no sound device.</summary>
    public static bool DisabledByEnvironment() =>
        string.Equals(Environment.GetEnvironmentVariable(SwitchVariable), "off", StringComparison.OrdinalIgnoreCase);

    /// <summary>Tries to open the device; on failure <paramref name="reason"/> says why and the device stays closed.</summary>
    public static bool TryOpen(TimeSpan timeout, out string reason)
    {
        lock (Gate)
        {
            if (s_open) { reason = ""; return true; }
            if (DisabledByEnvironment()) { reason = $"{SwitchVariable}=off"; return false; }

            var ready = false;
            string? failure = null;
            using var done = new ManualResetEventSlim();
            var opener = new Thread(() =>
            {
                try
                {
                    Raylib_cs.Raylib.InitAudioDevice();
                    ready = Raylib_cs.Raylib.IsAudioDeviceReady();
                }
                catch (Exception e) { failure = e.GetType().Name + ": " + e.Message; }
                finally
                {
                    try { done.Set(); } catch (ObjectDisposedException) { }
                }
            }) { IsBackground = true, Name = "audio device open" };
            opener.Start();
            if (!done.Wait(timeout)) { reason = $"opening the sound device took longer than {timeout.TotalSeconds:0.#} s"; return false; }
            if (failure != null) { reason = failure; return false; }
            if (!ready) { reason = "no sound device"; return false; }
            s_open = true;
            reason = "";
            return true;
        }
    }

    public static void Close()
    {
        lock (Gate)
        {
            if (!s_open) return;
            Raylib_cs.Raylib.CloseAudioDevice();
            s_open = false;
        }
    }
}
