global using GameEngine;
global using GameEngine.Base;
global using GameEngine.Data;
global using Quorvel.Base;
global using Quorvel.Event;
global using Quorvel.NewPool;
