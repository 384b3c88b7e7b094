/*
 * Sorts messages by level into three queues, each exposed as a live view that grows as more is
 * written.
 */
using System.Collections.Concurrent;
using Fendral.Engine.Ports;

namespace Fendral.Playtest.StandIns;

/// <summary>Keeps what is logged.</summary>
public sealed class RecordingLog : LogSink
{
    /// <summary>
    /// Concurrent queues accept writes from several threads at once and keep the order of arrival.
    /// </summary>
    private readonly ConcurrentQueue<string> _infos = [];
    private readonly ConcurrentQueue<string> _warnings = [];
    private readonly ConcurrentQueue<string> _errors = [];

    public IReadOnlyCollection<string> Infos => _infos;

    public IReadOnlyCollection<string> Warnings => _warnings;

    public IReadOnlyCollection<string> Errors => _errors;

    public void Write(LogLevel level, string message)
    {
        // A level other than error or warning counts as info.
        var messages = level switch
        {
            LogLevel.Error => _errors,
            LogLevel.Warning => _warnings,
            _ => _infos,
        };
        messages.Enqueue(message);
    }
}
