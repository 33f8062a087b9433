using Silk.NET.OpenGL;

namespace Scopeward.Desktop;

/// <summary>Times the GPU's work on each frame, reading each answer a few frames later so that it never waits for one.</summary>
internal sealed class GpuTimer(GL gl)
{
    private readonly uint[] _queries = [gl.GenQuery(), gl.GenQuery(), gl.GenQuery(), gl.GenQuery()];
    private long _frame;

    public float Milliseconds { get; private set; }

    public void Begin()
    {
        var query = _queries[_frame % _queries.Length];
        if (_frame++ >= _queries.Length)
        {
            gl.GetQueryObject(query, GLEnum.QueryResult, out ulong nanoseconds);
            Milliseconds = nanoseconds / 1e6f;
        }
        gl.BeginQuery(GLEnum.TimeElapsed, query);
    }

    public void End() => gl.EndQuery(GLEnum.TimeElapsed);
}
