using Quenzar.Platform.Core;

namespace Quenzar.Platform.Physics;

/// <summary>
/// Contact and overlap changes waiting for the end of the physics step, then handed to the scripts of both
/// sides: the collider's object and, when different, its body's object. Scripts get them whether enabled or not
/// (a switched-off script still hears its contacts), but never once destroyed or off the live hierarchy.
/// </summary>
internal sealed class PhysicsEventQueue
{
    readonly Engine _engine;
    readonly List<PhysicsEvent> _events = new();
    readonly Collision _collision = new();

    public PhysicsEventQueue(Engine engine) => _engine = engine;

    public int Count => _events.Count;

    public void Add(in PhysicsEvent e) => _events.Add(e);

    public void Deliver()
    {
        // A callback may cause more events (a collider it switches off ends its contacts): they are delivered in this pass.
        for (var i = 0; i < _events.Count; i++)
        {
            var e = _events[i];
            DeliverToSide(e, e.A, e.B, ownIsA: true);
            DeliverToSide(e, e.B, e.A, ownIsA: false);
        }
        _events.Clear();
    }

    void DeliverToSide(in PhysicsEvent e, Collider own, Collider other, bool ownIsA)
    {
        var obj = own.SceneObject;
        var bodyObject = own.AttachedBody?.SceneObject;
        var isCollision = e.Kind is PhysicsEventKind.CollisionEnter or PhysicsEventKind.CollisionExit;
        if (isCollision) _collision.Set(own, other, e, ownIsA);
        DeliverToObject(obj, e.Kind, other);
        if (bodyObject is not null && bodyObject != obj) DeliverToObject(bodyObject, e.Kind, other);
        if (isCollision) _collision.Clear();
    }

    void DeliverToObject(SceneObject obj, PhysicsEventKind kind, Collider other)
    {
        var components = obj.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            // An earlier callback may have switched the object off or destroyed it.
            if (obj.IsDestroyed || !obj.ActiveInHierarchy) return;
            if (components[i] is not SceneScript script || script.IsDestroyed) continue;
            try
            {
                switch (kind)
                {
                    case PhysicsEventKind.CollisionEnter: script.InvokeCollisionEnter(_collision); break;
                    case PhysicsEventKind.CollisionExit: script.InvokeCollisionExit(_collision); break;
                    case PhysicsEventKind.TriggerEnter: script.InvokeTriggerEnter(other); break;
                    case PhysicsEventKind.TriggerExit: script.InvokeTriggerExit(other); break;
                }
            }
            catch (Exception ex) when (_engine.CatchScriptExceptions)
            {
                _engine.ReportScriptException(script, HookName(kind), ex);
            }
        }
    }

    static string HookName(PhysicsEventKind kind) => kind switch
    {
        PhysicsEventKind.CollisionEnter => "OnCollisionEnter",
        PhysicsEventKind.CollisionExit => "OnCollisionExit",
        PhysicsEventKind.TriggerEnter => "OnTriggerEnter",
        _ => "OnTriggerExit",
    };
}
