using System.Collections;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Physics3D;

namespace Aquagenesis.Platform.Core;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. The runtime calls only the callbacks a class overrides:
/// <list type="number">
/// <item><see cref="Awake"/> once, when the object is first active (at creation for an active object).</item>
/// <item><see cref="OnEnable"/> at once, whenever the component becomes enabled on an active object, also inside Instantiate.</item>
/// <item><see cref="Start"/> once, at the beginning of the first frame after it was enabled, before any other step of that frame.</item>
/// <item>Each frame: <see cref="FixedUpdate"/> per physics step, <see cref="Update"/>, routines and delayed calls, <see cref="LateUpdate"/>.</item>
/// <item><see cref="OnDisable"/> when disabled or deactivated; <see cref="OnDestroy"/> when destroyed at the end of a frame.</item>
/// </list>
/// Each call runs inside a guard: an exception is logged with the object's name and the frame goes on.
/// Routines and delayed calls keep running while the component is disabled, and stop when its object is
/// deactivated or destroyed. Classes are ordered within a phase by <see cref="RunOrderAttribute"/>.
/// </summary>
public abstract class Component : EngineObject
{
    internal GameObject? gameObjectField;
    private bool _enabled = true;
    internal bool awoken;
    internal bool started;
    internal bool enabledCallbackDone;
    internal bool startPending;

    public GameObject gameObject => gameObjectField ?? throw new InvalidOperationException("Component is not attached.");
    public Transform transform => gameObject.transform;

    public override string name
    {
        get => gameObjectField?.name ?? GetType().Name;
        set => gameObject.name = value;
    }

    /// <summary>Switches the component's callbacks; routines and delayed calls carry on.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Lifecycle.EnabledChanged(this);
        }
    }

    internal void SetEnabledSilently(bool value) => _enabled = value;

    public bool isActiveAndEnabled => _enabled && !destroyed && gameObjectField is not null && gameObjectField.activeInHierarchyCache;

    public string tag => gameObject.tag;
    public bool CompareTag(string t) => gameObject.tag == t;

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void FixedUpdate() { }
    public virtual void Update() { }
    public virtual void LateUpdate() { }
    public virtual void OnDisable() { }
    public virtual void OnDestroy() { }

    public virtual void OnTriggerEnter2D(Collider2D other) { }
    public virtual void OnTriggerStay2D(Collider2D other) { }
    public virtual void OnTriggerExit2D(Collider2D other) { }
    public virtual void OnCollisionEnter2D(Collision2D collision) { }
    public virtual void OnCollisionStay2D(Collision2D collision) { }
    public virtual void OnCollisionExit2D(Collision2D collision) { }
    public virtual void OnTriggerEnter(Collider other) { }
    public virtual void OnTriggerStay(Collider other) { }
    public virtual void OnTriggerExit(Collider other) { }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public T[] GetComponentsInParent<T>() where T : class => gameObject.GetComponentsInParent<T>();

    /// <summary>Starts a routine; its first step runs now. Refused (with a warning) on an inactive object.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Runtime.Scheduler.Start(this, routine);
    public void StopCoroutine(Coroutine? routine) => Runtime.Scheduler.Stop(routine);
    public void StopCoroutine(IEnumerator routine) => Runtime.Scheduler.Stop(this, routine);
    public void StopAllCoroutines() => Runtime.Scheduler.StopAll(this);

    /// <summary>Calls the named method after <paramref name="delay"/> seconds of scaled time.</summary>
    public void Invoke(string methodName, float delay) => Runtime.Scheduler.Invoke(this, methodName, delay, -1f);
    public void InvokeRepeating(string methodName, float delay, float repeatRate) => Runtime.Scheduler.Invoke(this, methodName, delay, repeatRate);
    public void CancelInvoke() => Runtime.Scheduler.CancelInvoke(this, null);
    public void CancelInvoke(string methodName) => Runtime.Scheduler.CancelInvoke(this, methodName);
    public bool IsInvoking(string methodName) => Runtime.Scheduler.IsInvoking(this, methodName);
    public bool IsInvoking() => Runtime.Scheduler.IsInvoking(this, null);

    /// <summary>Copies platform-held state (properties, resources) into a clone; public fields are copied by the runtime.</summary>
    protected internal virtual void CopyFrom(Component source, CloneMap map) { }
}

/// <summary>Orders component classes within a phase: lower runs first, 0 by default.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
