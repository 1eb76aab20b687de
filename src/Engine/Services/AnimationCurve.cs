using System;

namespace Engine
{
    public struct Keyframe
    {
        public float time, value, inTangent, outTangent;
        public Keyframe(float time, float value, float inTangent = 0, float outTangent = 0)
        { this.time = time; this.value = value; this.inTangent = inTangent; this.outTangent = outTangent; }
    }

    /// <summary>Keys joined by cubic Hermite pieces; before the first and after the last key the end value holds.</summary>
    public sealed class AnimationCurve
    {
        public Keyframe[] keys;

        public AnimationCurve(params Keyframe[] keys)
        {
            this.keys = keys ?? Array.Empty<Keyframe>();
            Array.Sort(this.keys, (a, b) => a.time.CompareTo(b.time));
        }

        /// <summary>A straight line between two keys.</summary>
        public static AnimationCurve Linear(float t0, float v0, float t1, float v1)
        {
            float slope = Slope(t0, v0, t1, v1);
            return new AnimationCurve(new Keyframe(t0, v0, 0, slope), new Keyframe(t1, v1, slope, 0));
        }

        /// <summary>The same straight line put into Into, in place when it already is a curve of two keys.</summary>
        public static void Linear(ref AnimationCurve Into, float t0, float v0, float t1, float v1)
        {
            if (Into == null || Into.keys.Length != 2 || t1 < t0) { Into = Linear(t0, v0, t1, v1); return; }
            float slope = Slope(t0, v0, t1, v1);
            Into.keys[0] = new Keyframe(t0, v0, 0, slope);
            Into.keys[1] = new Keyframe(t1, v1, slope, 0);
        }

        static float Slope(float t0, float v0, float t1, float v1) => Math.Abs(t1 - t0) < 1e-9f ? 0 : (v1 - v0) / (t1 - t0);

        /// <summary>Flat tangents at both keys: a smooth ease in and out.</summary>
        public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1) =>
            new AnimationCurve(new Keyframe(t0, v0), new Keyframe(t1, v1));

        public int length => keys.Length;

        /// <summary>Adds a key with flat tangents in time order; a key at a time already held replaces it.</summary>
        public void AddKey(float time, float value)
        {
            var k = new Keyframe(time, value);
            int i = 0;
            while (i < keys.Length && keys[i].time < time) i++;
            if (i < keys.Length && keys[i].time == time) { keys[i] = k; return; }
            var next = new Keyframe[keys.Length + 1];
            Array.Copy(keys, 0, next, 0, i);
            next[i] = k;
            Array.Copy(keys, i, next, i + 1, keys.Length - i);
            keys = next;
        }

        public float Evaluate(float t)
        {
            if (keys.Length == 0) return 0;
            if (t <= keys[0].time) return keys[0].value;
            var last = keys[keys.Length - 1];
            if (t >= last.time) return last.value;
            int i = 1;
            while (i < keys.Length && keys[i].time < t) i++;
            var a = keys[i - 1];
            var b = keys[i];
            float dt = b.time - a.time;
            if (dt <= 1e-9f) return b.value;
            float s = (t - a.time) / dt;
            float s2 = s * s, s3 = s2 * s;
            float h00 = 2 * s3 - 3 * s2 + 1, h10 = s3 - 2 * s2 + s, h01 = -2 * s3 + 3 * s2, h11 = s3 - s2;
            return h00 * a.value + h10 * dt * a.outTangent + h01 * b.value + h11 * dt * b.inTangent;
        }
    }
}
