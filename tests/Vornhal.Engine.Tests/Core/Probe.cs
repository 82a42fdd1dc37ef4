/*
 * Turns each callback into a "label.callback" string, so a test can check order by comparing
 * lists. Callbacks read Journal and Label when they fire, which means that entries made inside
 * AddComponent carry the defaults, before the caller has had a chance to set them.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;

namespace Vornhal.Engine.Tests.Core;

/// <summary>A behaviour that writes each lifecycle call it receives into a shared journal.</summary>
internal class Probe : Behaviour
{
    public List<string> Journal { get; set; } = [];
    public string Label { get; set; } = "p";
    public Action<Probe>? OnUpdate { get; set; }

    protected override void Awake() => Journal.Add($"{Label}.Awake");
    protected override void OnEnable() => Journal.Add($"{Label}.OnEnable");
    protected override void Start() => Journal.Add($"{Label}.Start");

    protected override void Update()
    {
        Journal.Add($"{Label}.Update");
        // Runs after the entry is written, so a hook that throws still leaves its update recorded.
        OnUpdate?.Invoke(this);
    }

    protected override void LateUpdate() => Journal.Add($"{Label}.LateUpdate");
    protected override void OnDisable() => Journal.Add($"{Label}.OnDisable");
    protected override void OnDestroy() => Journal.Add($"{Label}.OnDestroy");
    protected override void OnTriggerEnter(Collider other) => Journal.Add($"{Label}.Enter");
}
