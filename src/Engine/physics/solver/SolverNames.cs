// The physics library's body has the same name as our component.
global using SolverBody = Jitter2.Dynamics.RigidBody;
