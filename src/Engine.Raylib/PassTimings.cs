using System.Diagnostics;
using System.Runtime.InteropServices;
using RL = Raylib_cs;

namespace KitchenDays.Engine.Raylib;

/// <summary>
/// Where a drawn frame's time goes, pass by pass (benchmarks only). At each mark the batched drawing is flushed and
/// the GL is made to finish, so the wall time since the previous mark is that pass's CPU work plus its rasterizing;
/// the fragments the pass shaded are counted with a GL query where the driver offers one. Off, a mark costs a null test.
/// Waiting at every mark serialises the frame, so the total is a little above an unprobed frame.
/// </summary>
public sealed class PassTimings
{
    const uint GL_SAMPLES_PASSED = 0x8914, GL_FRAGMENT_SHADER_INVOCATIONS = 0x82F4, GL_QUERY_RESULT = 0x8866;

    [UnmanagedFunctionPointer(CallingConvention.Winapi)] delegate void VoidFn();
    [UnmanagedFunctionPointer(CallingConvention.Winapi)] delegate void GenQueriesFn(int n, out uint id);
    [UnmanagedFunctionPointer(CallingConvention.Winapi)] delegate void BeginQueryFn(uint target, uint id);
    [UnmanagedFunctionPointer(CallingConvention.Winapi)] delegate void EndQueryFn(uint target);
    [UnmanagedFunctionPointer(CallingConvention.Winapi)] delegate void GetQueryFn(uint id, uint name, out ulong value);
    [UnmanagedFunctionPointer(CallingConvention.Winapi)] delegate uint GetErrorFn();
    [UnmanagedFunctionPointer(CallingConvention.Winapi)] delegate IntPtr GetProcFn(string name);

    sealed class Section { public double ms; public double fragments; public int order; }

    readonly Dictionary<string, Section> _sections = new(StringComparer.Ordinal);
    readonly Stopwatch _watch = new();
    readonly VoidFn? _finish;
    readonly BeginQueryFn? _begin;
    readonly EndQueryFn? _end;
    readonly GetQueryFn? _get;
    readonly uint _query, _queryTarget;
    bool _inFrame, _queryOpen;
    int _frames;

    /// <summary>What the fragment counts are: "shaded fragments", "samples passing depth", or "" when not counted.</summary>
    public string fragmentMeasure { get; } = "";

    /// <summary>Needs the window's GL context current on this thread.</summary>
    public PassTimings()
    {
        foreach (var name in new[] { "libGL.so.1", "libGL.so", "opengl32.dll" })
        {
            if (!NativeLibrary.TryLoad(name, out var lib)) continue;
            if (!NativeLibrary.TryGetExport(lib, "glFinish", out var finish)) continue;
            _finish = Marshal.GetDelegateForFunctionPointer<VoidFn>(finish);
            // Query entry points are GL 1.5+: reached through the context's proc lookup, not the library's exports.
            if (!NativeLibrary.TryGetExport(lib, "glXGetProcAddress", out var procFn)) break;
            var proc = Marshal.GetDelegateForFunctionPointer<GetProcFn>(procFn);
            T? Fn<T>(string n) where T : Delegate { var p = proc(n); return p == IntPtr.Zero ? null : Marshal.GetDelegateForFunctionPointer<T>(p); }
            var gen = Fn<GenQueriesFn>("glGenQueries");
            _begin = Fn<BeginQueryFn>("glBeginQuery");
            _end = Fn<EndQueryFn>("glEndQuery");
            _get = Fn<GetQueryFn>("glGetQueryObjectui64v");
            var error = Fn<GetErrorFn>("glGetError");
            if (gen == null || _begin == null || _end == null || _get == null || error == null) { _begin = null; break; }
            gen(1, out _query);
            while (error() != 0) { }
            foreach (var (target, label) in new[] { (GL_FRAGMENT_SHADER_INVOCATIONS, "shaded fragments"), (GL_SAMPLES_PASSED, "samples passing depth") })
            {
                _begin(target, _query);
                bool ok = error() == 0;
                if (ok) _end(target);
                while (error() != 0) { }
                if (!ok) continue;
                _queryTarget = target;
                fragmentMeasure = label;
                break;
            }
            if (fragmentMeasure.Length == 0) _begin = null;
            break;
        }
    }

    /// <summary>Starts a probed frame: what the GL still had queued is finished first and counts for nothing.</summary>
    public void BeginFrame()
    {
        RL.Rlgl.DrawRenderBatchActive();
        _finish?.Invoke();
        _inFrame = true;
        _frames++;
        OpenQuery();
        _watch.Restart();
    }

    /// <summary>The work since the previous mark (or the frame's start) was <paramref name="pass"/>.</summary>
    public void Mark(string pass)
    {
        if (!_inFrame) return;
        RL.Rlgl.DrawRenderBatchActive();
        _finish?.Invoke();
        double ms = _watch.Elapsed.TotalMilliseconds;
        if (!_sections.TryGetValue(pass, out var s)) _sections[pass] = s = new Section { order = _sections.Count };
        s.ms += ms;
        if (_queryOpen)
        {
            _end!(_queryTarget);
            _get!(_query, GL_QUERY_RESULT, out ulong n);
            s.fragments += n;
            _queryOpen = false;
        }
        OpenQuery();
        _watch.Restart();
    }

    public void EndFrame(string lastPass)
    {
        Mark(lastPass);
        if (_queryOpen) { _end!(_queryTarget); _queryOpen = false; }
        _inFrame = false;
    }

    void OpenQuery()
    {
        if (_begin == null) return;
        _begin(_queryTarget, _query);
        _queryOpen = true;
    }

    /// <summary>Each pass's mean per probed frame, in the order the passes first ran.</summary>
    public IReadOnlyList<(string pass, double ms, double fragments)> Means()
    {
        int f = Math.Max(1, _frames);
        return [.. _sections.OrderBy(kv => kv.Value.order).Select(kv => (kv.Key, kv.Value.ms / f, kv.Value.fragments / f))];
    }

    public void Reset() { _sections.Clear(); _frames = 0; }
}
