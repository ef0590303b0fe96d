global using Cobblestep.Simulation.Entities;
global using Network.DTOs.Avatar;
global using Network.DTOs.Simulation;
