namespace Jumpseat.Engine.Scenes;

/// <summary>Lets a scene be written as one nested expression. Each call works on a node, or on a component's node.</summary>
public static class Authoring
{
    extension<T>(T subject)
        where T : SceneObject
    {
        /// <summary>Adds components and children; see <see cref="Node.Add{T}"/>.</summary>
        public T With(params IEnumerable<SceneObject> contents)
        {
            foreach (var content in contents)
            {
                subject.Owner.Add(content);
            }

            return subject;
        }

        public T Placed(Vector3 position, float yaw = 0)
        {
            subject.Owner.LocalPosition = position;
            subject.Owner.LocalRotation = Quaternion.Euler(0, yaw, 0);
            return subject;
        }

        public T Inactive()
        {
            subject.Owner.Active = false;
            return subject;
        }
    }
}
