using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.Network;

/// <summary>
/// Streams its object's position, rotation and scale from the view's owner; other peers glide from where the
/// object stands to each new state over one tick, and jump when it is too far to glide.
/// </summary>
public sealed class NetTransformSync : Component, INetObserved
{
    /// <summary>Farther than this, a new state is taken at once (a respawn, not a move).</summary>
    private const float JumpDistance = 10f;

    public bool syncPosition = true;
    public bool syncRotation = true;
    public bool syncScale;

    private NetView? _view;
    private Vector3 _fromPosition, _toPosition, _fromScale, _toScale;
    private Quaternion _fromRotation, _toRotation;
    private float _receivedAt;
    private bool _gliding;

    public override void Awake() => _view = GetComponent<NetView>();

    public void OnNetWrite(NetStreamWriter stream)
    {
        if (syncPosition) stream.Write(transform.position);
        if (syncRotation) stream.Write(transform.rotation);
        if (syncScale) stream.Write(transform.localScale);
    }

    public void OnNetRead(NetStreamReader stream, NetMessageInfo info)
    {
        var t = transform;
        _fromPosition = t.position;
        _fromRotation = t.rotation;
        _fromScale = t.localScale;
        _toPosition = syncPosition && stream.TryRead(out Vector3 p) ? p : _fromPosition;
        _toRotation = syncRotation && stream.TryRead(out Quaternion q) ? q : _fromRotation;
        _toScale = syncScale && stream.TryRead(out Vector3 s) ? s : _fromScale;
        if (Vector3.Distance(_fromPosition, _toPosition) > JumpDistance)
        {
            _fromPosition = _toPosition;
            _fromRotation = _toRotation;
            _fromScale = _toScale;
        }
        _receivedAt = Time.unscaledTime;
        _gliding = true;
    }

    public override void Update()
    {
        if (!_gliding || (_view is not null && _view.IsMine)) return;
        var f = Mathf.Clamp01((Time.unscaledTime - _receivedAt) * RoomSession.StreamRate);
        var t = transform;
        if (syncPosition) t.position = Vec.Lerp(_fromPosition, _toPosition, f);
        if (syncRotation) t.rotation = Quat.Slerp(_fromRotation, _toRotation, f);
        if (syncScale) t.localScale = Vec.Lerp(_fromScale, _toScale, f);
        _gliding = f < 1f;
    }
}
