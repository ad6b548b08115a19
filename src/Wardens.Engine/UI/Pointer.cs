using System.Numerics;

namespace Wardens.Engine;

/// <summary>Where the pointer is (window pixels) and how far it moved since the last event.</summary>
public sealed record PointerEvent(Vector2 Position, Vector2 Delta, GameObject? PressedOn);

public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }
public interface IBeginDragHandler { void OnBeginDrag(PointerEvent e); }
public interface IDragHandler { void OnDrag(PointerEvent e); }
public interface IEndDragHandler { void OnEndDrag(PointerEvent e); }
