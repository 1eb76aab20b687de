using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Engine;
using Zuno.Core;
using Zuno.Data;
using K = Zuno.Character.Character__Skeleton;

namespace Zuno.Generate
{
    /// <summary>
    /// The 63 character image tables: every pose of the pose tree, matched to its family rule, solved on the
    /// shared skeleton (turned limbs walked forward; planted feet and gripping hands reached by two-bone
    /// solving) and written one row per pose into every table and variant.
    /// </summary>
    public sealed class PoseTablesGenerator : IGenerator
    {
        public const string Output = "assets/DataBase/Image/";
        public string Name => "pose_tables";
        const int R = 0, L = 1;

        /// <summary>One solved pose: the local angles every table cell needs.</summary>
        sealed class Solved
        {
            public PoseRecipe recipe;
            public string view;
            public Vector2[] shoulder = new Vector2[2], hip = new Vector2[2];
            public float[] arm_1 = new float[2], arm_2 = new float[2], leg_1 = new float[2], leg_2 = new float[2], foot = new float[2];
        }

        /// <summary>Every pose path in id order ("run.standard[3]").</summary>
        public static List<string> Paths()
        {
            new Init__Db__Image__State().Init();
            var paths = new List<string>();
            Walk(_Image.state, "", paths);
            paths.RemoveAt(paths.Count - 1);
            return paths;
        }

        static void Walk(object Tree, string Prefix, List<string> Into)
        {
            var fields = Tree.GetType().GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public);
            Array.Sort(fields, (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
            foreach (var f in fields)
            {
                object v = f.GetValue(Tree);
                string name = Prefix + f.Name;
                if (v is int) Into.Add(name);
                else if (v is int[] a) for (int k = 0; k < a.Length; k++) Into.Add(name + "[" + k.ToString(CultureInfo.InvariantCulture) + "]");
                else if (v != null) Walk(v, name + ".", Into);
            }
        }

        public IReadOnlyList<GeneratedFile> Generate(string repoRoot)
        {
            var paths = Paths();
            var solved = new List<Solved>();
            foreach (var p in paths) solved.Add(Solve(PoseRules.Of(p)));
            var files = new List<GeneratedFile>();
            Table(files, "Head_Sprite", 3, solved, Head);
            Table(files, "Neck_Sprite__Skin", 3, solved, Neck);
            Table(files, "Neck_Sprite__White", 3, solved, Neck);
            Table(files, "Body_Pivot", 5, solved, Body_Pivot);
            foreach (var k in FigureParts.upper_Kinds) Table(files, "Body_Upper_Sprite__" + k, 4, solved, s => Body_Upper(s, k));
            foreach (var k in FigureParts.lower_Kinds) Table(files, "Body_Lower_Sprite__" + k, 3, solved, s => Body_Lower(s, k));
            foreach (var k in FigureParts.back_Kinds) Table(files, "Body_Back_Sprite__" + k, 3, solved, s => Body_Back(s, k));
            Table(files, "Arm_Pivot", 5, solved, Arm_Pivot);
            Table(files, "Arm_Sprite", 6, solved, Arm_Sprite);
            foreach (var k in FigureParts.hand_Kinds) Table(files, "Hand_Sprite__" + k, 6, solved, s => Hand_Sprite(s, k));
            Table(files, "Leg_Pivot", 6, solved, Leg_Pivot);
            foreach (var k in FigureParts.leg_Kinds) Table(files, "Leg_Sprite__" + k, 5, solved, s => Leg_Sprite(s, k));
            Table(files, "Foot_Pivot", 4, solved, Foot_Pivot);
            foreach (var k in FigureParts.foot_Kinds) Table(files, "Foot_Sprite__" + k, 5, solved, s => Foot_Sprite(s, k));
            Table(files, "Plus_Sprite", 5, solved, Plus_Sprite);
            return files;
        }

        // ---- solving ----

        static Vector2 Shoulder(Pose_View View, int Side)
        {
            float x = View == Pose_View.Side ? K.shoulder_Side : K.shoulder_Front;
            if (View == Pose_View.Front) x = -x;
            return new Vector2(Side == R ? x : -x, K.shoulder_Y);
        }

        static Vector2 Hip(Pose_View View, int Side)
        {
            float x = View == Pose_View.Side ? K.hip_Side : K.hip_Front;
            if (View == Pose_View.Front) x = -x;
            return new Vector2(Side == R ? x : -x, 0f);
        }

        /// <summary>
        /// Two bones from <paramref name="Root"/> to <paramref name="Target"/>: the world angle of the first and the
        /// turn of the second on it. <paramref name="Bend"/> +1 bends the joint forward of the line, -1 behind it.
        /// </summary>
        public static (float First, float Second) Two_Bone(Vector2 Root, Vector2 Target, float A, float B, float Bend)
        {
            float dx = Target.x - Root.x, dy = Target.y - Root.y;
            float d = (float)Math.Sqrt(dx * dx + dy * dy);
            d = Math.Max(Math.Abs(A - B) + 0.01f, Math.Min(A + B - 0.001f, d));
            float line = (float)Math.Atan2(dx, -dy);
            float alpha = (float)Math.Acos(Math.Clamp((A * A + d * d - B * B) / (2f * A * d), -1f, 1f));
            float beta = (float)Math.Acos(Math.Clamp((A * A + B * B - d * d) / (2f * A * B), -1f, 1f));
            float first = line + Bend * alpha;
            float second = -Bend * ((float)Math.PI - beta);
            return (first * Mathf.Rad2Deg, second * Mathf.Rad2Deg);
        }

        static Solved Solve(PoseRecipe P)
        {
            var s = new Solved { recipe = P, view = P.view.ToString() };
            var pivot = new K.Frame(P.hip, 0f);
            var middle = pivot.Child(Vector2.zero, P.lean);
            var upper = middle.Child(K.body_Upper, P.chest);
            for (int side = 0; side < 2; side++)
            {
                s.shoulder[side] = Shoulder(P.view, side);
                s.hip[side] = Hip(P.view, side);
                var arm = P.arm[side];
                if (arm.target.HasValue)
                {
                    var root = upper.Point(s.shoulder[side]);
                    var (a, b) = Two_Bone(root, arm.target.Value, K.arm_Upper, K.arm_Lower, -1f);
                    s.arm_1[side] = a - upper.angle;
                    s.arm_2[side] = b;
                }
                else
                {
                    s.arm_1[side] = arm.first - upper.angle;
                    s.arm_2[side] = arm.second;
                }
                var leg = P.leg[side];
                if (leg.target.HasValue)
                {
                    var root = pivot.Point(s.hip[side]);
                    var (a, b) = Two_Bone(root, leg.target.Value, K.leg_Upper, K.leg_Lower, 1f);
                    s.leg_1[side] = a;
                    s.leg_2[side] = b;
                    s.foot[side] = -(a + b);
                }
                else
                {
                    s.leg_1[side] = leg.first;
                    s.leg_2[side] = leg.second;
                    s.foot[side] = -(leg.first + leg.second) * 0.5f;
                }
            }
            return s;
        }

        // ---- writing ----

        static string N(float V)
        {
            float r = (float)Math.Round(V, 2);
            if (Math.Abs(r) < 0.005f) r = 0f;
            return r.ToString("0.##", CultureInfo.InvariantCulture);
        }

        static string XY(Vector2 V) => N(V.x) + "," + N(V.y);

        const string Hidden = "_,_,0,0,0,0,1,1,0";

        /// <summary>A shown sprite group; the size is the picture's, in half pixels.</summary>
        static string Sprite(string Name, int W, int H, Vector2 Position, float Angle = 0f) =>
            "#," + Name + "," + N(W) + "," + N(H) + "," + XY(Position) + ",1,1," + N(Angle);

        static void Table(List<GeneratedFile> Files, string Name, int Head, List<Solved> Poses, Func<Solved, string> Row)
        {
            var sb = new StringBuilder();
            sb.Append("generated by tools/Generate (pose_tables) from the pose tree and its family rules; do not edit\n");
            sb.Append("Database__Image__").Append(Name).Append(": one row per pose in pose id order\n");
            sb.Append("columns: pose, six state cells, then the table's own cells\n");
            for (int k = 3; k < Head; k++) sb.Append("-\n");
            foreach (var s in Poses) sb.Append(s.recipe.path).Append(",_,_,_,_,_,_,").Append(Row(s)).Append('\n');
            Files.Add(new GeneratedFile(Output + "Database__Image__" + Name + ".txt", sb.ToString()));
        }

        static string Head(Solved S)
        {
            var p = S.recipe;
            return N(p.head) + ",1,1,0," + N(0f) + "," + N(K.head_Turn);
        }

        static string Neck(Solved S) => "0,0,0.5," + Sprite(S.view, 3, 3, Vector2.zero);

        static string Body_Pivot(Solved S)
        {
            var p = S.recipe;
            var sb = new StringBuilder();
            sb.Append(XY(K.body_Upper)).Append(',').Append(N(p.chest)).Append(',').Append(XY(K.body_Upper_Offset)).Append(',');
            sb.Append("0,0,").Append(N(p.lean)).Append(',').Append(XY(K.body_Middle_Offset)).Append(',');
            sb.Append("0,0,0,").Append(XY(K.body_Lower_Offset)).Append(',');
            sb.Append(XY(K.head)).Append(',').Append(XY(K.neck)).Append(',');
            sb.Append(XY(S.shoulder[R])).Append(',').Append(XY(S.shoulder[L])).Append(',');
            sb.Append(XY(S.hip[R])).Append(',').Append(XY(S.hip[L]));
            return sb.ToString();
        }

        static string Body_Upper(Solved S, string Kind)
        {
            var (u, m) = FigureParts.Upper_Pieces(Kind);
            int w = S.view == "Side" ? 6 : 8;
            string upper = u ? Sprite(Kind + "_" + S.view, Kind == "Cape" ? w + 2 : w, Kind == "Cape" ? 5 : 6, Vector2.zero) : Hidden;
            string middle = m ? Sprite(Kind + "_" + S.view, w, 4, Vector2.zero) : Hidden;
            return upper + "," + middle + ",Front";
        }

        static string Body_Lower(Solved S, string Kind)
        {
            string posture = S.recipe.seated ? "Sit" : "Stand";
            var (w, h) = FigureParts.Lower_Size(Kind, S.view, posture);
            // A garment hangs from the hip: its picture's top edge sits at the hip line.
            var at = posture == "Sit" && S.view == "Side" ? new Vector2(1.5f, 0.5f - h * 0.5f) : new Vector2(0f, 1.5f - h * 0.5f);
            return Sprite(Kind + "_" + S.view + "_" + posture, w, h, at) + ",Front";
        }

        static string Body_Back(Solved S, string Kind)
        {
            var (w, h) = FigureParts.Back_Size(Kind);
            var at = Kind == "Cape" ? new Vector2(S.view == "Side" ? -2f : 0f, -2f) : Kind == "Oxygen_Tank" ? new Vector2(S.view == "Side" ? -3f : 0f, 0f) : new Vector2(0f, 1.5f);
            // Seen from behind the back piece is the nearest thing; otherwise it hangs behind the figure.
            string depth = S.view == "Back" ? "Front" : Kind == "Neckerchief" ? "Middle" : "Back";
            return Sprite(Kind + "_" + S.view, w, h, at) + "," + depth;
        }

        static string Arm_Pivot(Solved S)
        {
            var sb = new StringBuilder();
            for (int side = 0; side < 2; side++)
            {
                if (side > 0) sb.Append(',');
                sb.Append(N(S.arm_1[side])).Append(',').Append(XY(K.arm_Upper_Offset)).Append(',');
                sb.Append(XY(new Vector2(0f, -K.arm_Upper))).Append(',').Append(N(S.arm_2[side])).Append(',');
                sb.Append(XY(K.sleeve)).Append(',').Append(XY(new Vector2(0f, -K.arm_Lower)));
            }
            return sb.ToString();
        }

        static string Arm_Sprite(Solved S)
        {
            var parts = new List<string>();
            for (int side = 0; side < 2; side++)
            {
                parts.Add(Sprite("Upper_Skin", 3, 5, Vector2.zero));
                parts.Add(Sprite("Upper_Cloth", 3, 3, new Vector2(0f, 1f)));
                parts.Add(Sprite("Lower_Skin", 3, 4, Vector2.zero));
                parts.Add(Sprite("Lower_Cloth", 3, 4, Vector2.zero));
                parts.Add(Sprite("Sleeve", 4, 3, Vector2.zero));
            }
            return string.Join(",", parts);
        }

        static string Hand_Sprite(Solved S, string Kind)
        {
            var parts = new List<string>();
            for (int side = 0; side < 2; side++)
            {
                var arm = S.recipe.arm[side];
                parts.Add(N(arm.hand_Angle) + "," + XY(K.hand_Offset) + ",0");
                foreach (var layer in FigureParts.hand_Layers)
                    parts.Add(FigureParts.Hand_Layer(Kind, layer)
                        ? Sprite(Kind + "_" + layer + "_" + arm.shape, 3, arm.shape == "Point" ? 4 : 3, Vector2.zero)
                        : Hidden);
                parts.Add(XY(K.grip) + "," + XY(K.grip));
            }
            return string.Join(",", parts);
        }

        static string Leg_Pivot(Solved S)
        {
            var sb = new StringBuilder();
            sb.Append(XY(S.recipe.hip));
            for (int side = 0; side < 2; side++)
            {
                sb.Append(',').Append(N(S.leg_1[side])).Append(',').Append(XY(K.leg_Upper_Offset)).Append(',');
                sb.Append(XY(new Vector2(0f, -K.leg_Upper))).Append(',').Append(N(S.leg_2[side])).Append(',').Append(XY(K.leg_Lower_Offset)).Append(',');
                sb.Append(XY(new Vector2(0f, -K.leg_Lower))).Append(',').Append(N(S.foot[side]));
            }
            return sb.ToString();
        }

        static string Leg_Sprite(Solved S, string Kind)
        {
            if (Kind == "Empty") return Hidden + "," + Hidden + "," + Hidden + "," + Hidden;
            string u = Sprite(Kind + "_Upper", 3, 5, Vector2.zero), l = Sprite(Kind + "_Lower", Kind == "Bell" ? 4 : 3, 5, Vector2.zero);
            return u + "," + l + "," + u + "," + l;
        }

        static string Foot_Pivot(Solved S) => "0,0,0,0";

        static string Foot_Sprite(Solved S, string Kind)
        {
            var parts = new List<string>();
            bool side_View = S.view == "Side";
            for (int side = 0; side < 2; side++)
            {
                var (lw, lh) = FigureParts.Foot_Size(Kind, S.view, true);
                var (uw, uh) = FigureParts.Foot_Size(Kind, S.view, false);
                // The sole's bottom edge is the ground under the ankle; the toes point forward in a side view.
                float fwd = side_View ? 1f : 0f;
                parts.Add(Sprite(Kind + "_Lower_" + S.view, lw, lh, new Vector2(fwd, -K.ankle + lh * 0.5f)));
                parts.Add(Sprite(Kind + "_Upper_" + S.view, uw, uh, new Vector2(fwd * 0.5f, -K.ankle + lh + uh * 0.5f - 1f)));
            }
            return string.Join(",", parts);
        }

        static string Plus_Sprite(Solved S)
        {
            var sb = new StringBuilder();
            sb.Append("0,0,0,").Append(Hidden).Append(",_");
            for (int side = 0; side < 2; side++)
            {
                string plus = S.recipe.arm[side].plus;
                sb.Append(",60,");
                sb.Append(plus == null ? Hidden : Sprite(plus, plus == "Stick_Drum" ? 1 : 2, plus == "Stick_Taiko" ? 7 : 6, new Vector2(0f, 2.5f)));
                sb.Append(",Front,_");
            }
            return sb.ToString();
        }
    }
}
