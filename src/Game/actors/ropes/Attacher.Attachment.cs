public partial class Attacher
{
    /// <summary>One of the two things an attacher ties: a body, or an end of a rope, and the point on it.</summary>
    [Serializable]
    public class Attachment
    {
        private const int RopeEnd2Score = 10000, RopeEnd1Score = 9000, CommonScore = 8000, MissingScore = -1000;

        /// <summary>A body, a rope, or any component of the target's object.</summary>
        public Component? baseTarget;
        public TargetType targetType;
        /// <summary>The tie point in the target body's space.</summary>
        public Vector2 localOffset;
        /// <summary>Wins a tie against an attachment of the same kind for carrying the joint.</summary>
        public bool jointPriority;

        /// <summary>The body this attachment designates, or null.</summary>
        public Rigidbody2D? GetTargetBody()
        {
            if (!baseTarget.IsAlive()) return null;
            switch (targetType)
            {
                case TargetType.Common:
                    return baseTarget as Rigidbody2D ?? baseTarget.GetComponent<Rigidbody2D>();
                case TargetType.RopeEnd1:
                case TargetType.RopeEnd2:
                    Rope? rope = baseTarget as Rope ?? baseTarget.GetComponent<Rope>();
                    if (rope is null) return null;
                    List<RopeNode> nodes = rope.GetNodes();
                    if (nodes.Count == 0) return null;
                    return (targetType == TargetType.RopeEnd1 ? nodes[0] : nodes[^1]).rb;
                default:
                    return null;
            }
        }

        /// <summary>The claim to carry the joint: rope ends first, then plain bodies; a missing target last.</summary>
        public int GetJointPriorityScore()
        {
            int score = !baseTarget.IsAlive() ? MissingScore : targetType switch
            {
                TargetType.RopeEnd2 => RopeEnd2Score,
                TargetType.RopeEnd1 => RopeEnd1Score,
                TargetType.Common => CommonScore,
                _ => 0,
            };
            return jointPriority ? score + 1 : score;
        }
    }
}
