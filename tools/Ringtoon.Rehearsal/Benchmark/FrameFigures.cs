using System.Text.Json.Serialization;

namespace Ringtoon.Rehearsal.Benchmark;

/// <summary>What the frames of one scene cost.</summary>
internal sealed record FrameFigures(
    [property: JsonPropertyName("p50_ms")] double MedianMs,
    [property: JsonPropertyName("p99_ms")] double SlowMs,
    [property: JsonPropertyName("bytes_per_frame")] long BytesPerFrame);
