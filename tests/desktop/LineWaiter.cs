using System.Diagnostics;
using System.Threading;

namespace Tovrane.Tests.Desktop;

/// <summary>Collects what a program writes, line by line, and lets a test wait until a line with a given text arrives.</summary>
public sealed class LineWaiter : IDisposable
{
    private readonly Process m_Program;
    private readonly List<string> m_Lines = [];
    private int m_Read;

    public LineWaiter(Process program)
    {
        m_Program = program;
        program.OutputDataReceived += Take;
        program.BeginOutputReadLine();
    }

    /// <summary>Whether any line so far holds the text.</summary>
    public bool Saw(string text)
    {
        lock (m_Lines)
            return m_Lines.Exists(line => line.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>Waits for a line that holds the text and comes after those that an earlier wait went through.</summary>
    public bool WaitFor(string text, TimeSpan patience)
    {
        var deadline = Stopwatch.StartNew();
        lock (m_Lines)
        {
            while (true)
            {
                for (; m_Read < m_Lines.Count; m_Read++)
                {
                    if (m_Lines[m_Read].Contains(text, StringComparison.Ordinal))
                    {
                        m_Read++;
                        return true;
                    }
                }

                var left = patience - deadline.Elapsed;
                if (left <= TimeSpan.Zero || !Monitor.Wait(m_Lines, left))
                    return false;
            }
        }
    }

    public void Dispose() => m_Program.OutputDataReceived -= Take;

    private void Take(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is null)
            return;

        lock (m_Lines)
        {
            m_Lines.Add(line.Data);
            Monitor.PulseAll(m_Lines);
        }
    }
}
