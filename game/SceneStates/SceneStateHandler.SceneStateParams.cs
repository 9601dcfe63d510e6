using Liftkeeper.Engine;

namespace Liftkeeper.Game;

public sealed partial class SceneStateHandler
{
    /// <summary>The objects that are active in one scene state.</summary>
    public class SceneStateParams
    {
        public SceneStateParams(SceneState state, params GameObject[] objects)
        {
            State = state;
            Objects = objects;
        }

        public SceneState State { get; }

        public GameObject[] Objects { get; }

        /// <summary>Activates every object, in array order.</summary>
        public virtual void Enable()
        {
            foreach (GameObject obj in Objects)
                obj.SetActive(true);
        }

        /// <summary>Deactivates every object, in array order.</summary>
        public virtual void Disable()
        {
            foreach (GameObject obj in Objects)
                obj.SetActive(false);
        }
    }
}
