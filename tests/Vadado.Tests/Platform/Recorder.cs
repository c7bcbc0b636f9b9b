/*
 * Lets a test read the order of engine hooks from a list, which several recorders may share, and
 * run code of its own inside Awake and Update through optional callbacks.
 */
using Vadado.Platform.Scenes;

namespace Vadado.Tests.Platform;

/// <summary>Writes each hook it gets into a shared journal, as "name:Hook".</summary>
public sealed class Recorder : Behaviour
{
    public required List<string> Journal { get; init; }

    public Action<Recorder>? OnAwake { get; init; }

    public Action<Recorder>? OnUpdate { get; init; }

    private string Tag => GameObject.Name;

    protected override void Awake()
    {
        Journal.Add(Tag + ":Awake");
        OnAwake?.Invoke(this);
    }

    protected override void OnEnable() => Journal.Add(Tag + ":OnEnable");

    protected override void Start() => Journal.Add(Tag + ":Start");

    protected override void Update()
    {
        // The entry is written before the callback runs, so whatever the callback adds to the same
        // journal comes after it.
        Journal.Add(Tag + ":Update");
        OnUpdate?.Invoke(this);
    }

    protected override void OnDisable() => Journal.Add(Tag + ":OnDisable");

    protected override void OnDestroy() => Journal.Add(Tag + ":OnDestroy");
}
