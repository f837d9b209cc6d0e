/*
 * Boils the touches of a frame down to at most one camera gesture, and to a tap when a finger
 * lifts. Reading a gesture or tap value through GameInput calls UpdateForFrame, whose first call
 * in a frame resets the gesture, runs every touch through Track, then reads a pan from a lone
 * finger or pan, pinch and twist from the first two. What each finger has done since it went down
 * is remembered by touch id, while the last tap's values stay until the next tap.
 */
namespace Tarrowind.InputLayer;

public static partial class GameInput
{
    /// <summary>Reads the fingers that went down on the world as taps, pans, pinches and twists.</summary>
    sealed class TouchGestures
    {
        const float TapMaxSeconds = 0.35f;
        const float SlopInches = 0.08f;

        readonly Dictionary<int, Finger> fingers = [];
        readonly List<Touch> worldTouches = [];
        int processedFrame = -1;

        public int TapFrame { get; private set; } = -1;
        public int TapButton { get; private set; }
        public Vector3 TapPosition { get; private set; }
        public Vector2 PanDelta { get; private set; }
        public Vector2 PanPosition { get; private set; }
        public float PinchRatio { get; private set; } = 1;
        public float TwistDegrees { get; private set; }
        public bool GestureActive { get; private set; }

        /// <summary>Works once a frame, so that all who ask see the same whatever their order.</summary>
        public void UpdateForFrame()
        {
            if (processedFrame == Clock.FrameNumber)
                return;

            processedFrame = Clock.FrameNumber;
            (PanDelta, PinchRatio, TwistDegrees, GestureActive) = (Vector2.Zero, 1, 0, false);
            worldTouches.Clear();
            foreach (var touch in Input.Touches)
                Track(touch);

            if (worldTouches is [var first, var second, ..])
                ReadPair(first, second);
            else if (worldTouches is [var only] && fingers[only.Id].dragged)
                (PanDelta, PanPosition, GestureActive) = (only.Delta, only.Position, true);
        }

        void Track(Touch touch)
        {
            // A touch first met after its Began phase gets an entry too, starting where it is
            // first seen, and a new touch replaces whatever was kept under a reused id.
            if (touch.Phase == TouchPhase.Began || !fingers.TryGetValue(touch.Id, out var finger))
                finger = fingers[touch.Id] = new(touch);
            // Once set this stays set, so a finger that returns to its start is still no tap. At
            // 200 dots per inch the slop is 16 pixels.
            finger.dragged |= Vector2.Distance(finger.start, touch.Position) > Screen.Dpi * SlopInches;

            if (touch.Phase == TouchPhase.Ended && finger.CanTap)
                RegisterTap(touch.Position);
            // A finger that is over never reaches worldTouches, so every touch there still has its
            // entry when it is looked up by id.
            if (touch.IsOver)
                fingers.Remove(touch.Id);
            else if (!finger.overUI)
                worldTouches.Add(touch);
        }

        void ReadPair(Touch first, Touch second)
        {
            // The mark outlasts the pair, so neither finger counts as a tap when it lifts later.
            fingers[first.Id].multi = fingers[second.Id].multi = true;
            var span = second.Position - first.Position;
            // Taking away how far the fingers moved apart gives last frame's span: 220 pixels now
            // after 20 of spreading was 200, a ratio of 1.1.
            var before = span - (second.Delta - first.Delta);
            if (before.Length() > 1)
                PinchRatio = span.Length() / before.Length();

            // An arc cosine is too coarse near zero: its rounding would make a plain pinch twist the view.
            TwistDegrees = MathF.Atan2(Vector2.Cross(before, span), Vector2.Dot(before, span)) * Maths.ToDegrees;
            PanDelta = (first.Delta + second.Delta) / 2;
            PanPosition = (first.Position + second.Position) / 2;
            GestureActive = true;
        }

        void RegisterTap(Vector2 position)
        {
            (TapPosition, TapFrame) = (new(position, 0), Clock.FrameNumber);
            TapButton = TapRay.IsOrderAt(position) ? OrderTap : SelectTap;
        }

        sealed class Finger(Touch touch)
        {
            public readonly Vector2 start = touch.Position;
            /// <summary>
            /// Decided once, at first sight: a finger that starts on the interface and slides off
            /// it still moves no camera.
            /// </summary>
            public readonly bool overUI = !touch.IsCameraGesture && UISystem.IsOverUI(touch.Id);
            public bool dragged;
            public bool multi;

            readonly float startTime = Clock.RealTime;

            public bool CanTap => !overUI && !dragged && !multi && Clock.RealTime - startTime <= TapMaxSeconds;
        }
    }
}
