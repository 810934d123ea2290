/*
 * Lets tests compare the order of lifecycle calls as plain text, since each overridden callback
 * only appends one entry.
 */
namespace Murrowen.Runtime.Tests.Core;

/// <summary>Writes each lifecycle call it receives into a shared journal as "name:Call".</summary>
internal sealed class LifecycleProbe : Component
{
    /// <summary>
    /// Set it before attaching the probe; otherwise early calls land in the private default list.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    protected internal override void Awake() => Note("Awake");

    protected internal override void OnEnable() => Note("OnEnable");

    protected internal override void Start() => Note("Start");

    protected internal override void Update() => Note("Update");

    protected internal override void OnDisable() => Note("OnDisable");

    protected internal override void OnDestroy() => Note("OnDestroy");

    private void Note(string call) => Journal.Add($"{Name}:{call}");
}
